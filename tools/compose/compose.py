#!/usr/bin/env python3
"""Lays out the built-in level texts of a world from a list of track features.

Each feature writes its lines at the running x and moves x on; flat run-ups lie between them.
Stars and coins go on the riding line, a save point before the second half. The output is the
world's level file (src/Mudguard.Game/riding/levels/tracks/World{w}.txt); the rides are then found
by the TrackRider tool (search W) and checked by the tests.

  compose.py W         writes World W from the recipe below
"""
import sys, random

def fmt(v):
    s = f"{v:.2f}".rstrip('0').rstrip('.')
    return s if s not in ('-0', '') else '0'

class Level:
    def __init__(self):
        self.lines = []; self.x = 0.0; self.y = 0.0; self.ground_from = -30.0
    def add(self, *words):
        self.lines.append(' '.join(fmt(w) if isinstance(w, (int, float)) else w for w in words))
    def close_ground(self, x1=None):
        x1 = self.x if x1 is None else x1
        if x1 > self.ground_from: self.add('ground', self.ground_from, x1, self.y)
    def open_ground(self, x0, y):
        self.ground_from = x0; self.y = y
    def flat(self, n):
        self.x += n
    def gap(self, w):
        """A pit with no floor: ground stops at x and goes on after w."""
        self.close_ground(); self.x += w; self.open_ground(self.x, self.y)

# ---- features: each takes the level and a strength 0..1 ----

def f_kicker(L, k):
    L.close_ground(); rise = 1.0 + 1.2 * k
    L.add('ramp', L.x, L.x + 8, L.y, rise); L.ground_from = L.x; L.x += 8; L.flat(16 + 8 * k)

def f_jumpgap(L, k):
    rise = 1.2 + 0.8 * k
    L.add('ramp', L.x - 8, L.x, L.y, rise); L.gap(4 + 5 * k); L.flat(14)

def f_stepup(L, k):
    h = 1.0 + 1.5 * k; L.close_ground()
    L.add('slope', L.x, L.x + 4 + 2 * (1 - k), L.y, L.y + h); L.x += 4 + 2 * (1 - k); L.open_ground(L.x, L.y + h); L.flat(12)

def f_drop(L, k):
    h = 1.5 + 2.0 * k; L.close_ground(); L.open_ground(L.x, L.y - h); L.flat(14)

def f_hill(L, k):
    h = 1.5 + 2.5 * k; w = 10 - 3 * k; L.close_ground()
    L.add('slope', L.x, L.x + w, L.y, L.y + h); L.x += w
    L.add('ground', L.x, L.x + 4, L.y + h); L.x += 4
    L.add('slope', L.x, L.x + w, L.y + h, L.y); L.x += w
    L.open_ground(L.x, L.y); L.flat(10)

def f_bomb(L, k):
    L.close_ground(); L.add('ramp', L.x, L.x + 8, L.y, 1.4 + 0.4 * k); L.ground_from = L.x; L.x += 8
    L.add('bomb', L.x + 4 + 2 * k, L.y); L.flat(20)

def f_crates(L, k):
    for i in range(1 + int(k * 2)):
        L.add('crate', L.x + 3, L.y, 0.5 + 0.3 * k); L.flat(8)
    L.flat(6)

def f_stairs(L, k):
    for i in range(3):
        f_stepup(L, 0.2 + 0.3 * k); L.x -= 8

def f_downstairs(L, k):
    for i in range(3):
        h = 1.0 + 0.6 * k; L.close_ground(); L.open_ground(L.x, L.y - h); L.flat(6)
    L.flat(6)

def f_loops(L, k):
    """The row of self-animated pieces hangs above the riding line: its spinning decks would throw the rider."""
    back_to_zero(L); L.add('piece', 'loops', L.x, 6); L.flat(72)

def f_lowroof(L, k):
    """A kicker with hanging crates a few metres past it: jumped at full speed the rider's head meets
    them; braked into, the bike is down again before it passes under."""
    L.close_ground(); L.add('ramp', L.x, L.x + 8, L.y, 1.4 + 0.4 * k); L.ground_from = L.x; L.x += 8
    for i in range(3):
        L.add('crate', L.x + 7 + 3 * i, L.y + 3.2, 3)
    L.flat(22)

def f_boostjump(L, k):
    """The run to the finish: a boost strip, then a pit far too wide to clear without it. The boost
    holds to the end and takes the throttle and the brake: the bike hops on at full speed, so the
    finish comes a hop after the pit."""
    back_to_zero(L); L.add('piece', 'booster', L.x + 2, 0, 'w=3')
    L.star3 = (L.x - 3, 0)   # the last star waits before the strip: the hops after it are nobody's to steer
    L.flat(6); L.gap(24 + 2 * k); L.flat(2)

def f_ladder(L, k):
    """A ladder deck bobbing in a slot, the far side sloping up from its low point: drops, never a step."""
    back_to_zero(L); L.close_ground(); h = 0.5 + 0.3 * k
    L.add('piece', 'ladder', L.x, -h, f'h={fmt(h)}', 'w=4'); L.x += 4
    L.add('slope', L.x, L.x + 4, -h, 0); L.add('piece', 'ladderexit', L.x + 5, 0); L.x += 4
    L.open_ground(L.x, 0); L.flat(14)

def f_rocker(L, k):
    """Two rocking boards over a pit, their surface level with the track at rest."""
    back_to_zero(L); L.close_ground(); a = fmt(3 + 2 * k)
    for i in range(2):
        L.add('piece', 'rocker', L.x, -0.2, 'w=4', f'pingpongrot.startPos=0,0,-{a}', f'pingpongrot.endPos=0,0,{a}'); L.x += 4
    L.open_ground(L.x, 0); L.flat(14)

def f_pendulum(L, k):
    """A hump and, just past it, a pendulum swinging above the riding line: taken flat out the hump
    throws the rider into it; rolled over, he passes under at any swing."""
    back_to_zero(L); L.close_ground(); h = 0.5 + 0.3 * k
    L.add('slope', L.x, L.x + 3, 0, h); L.add('slope', L.x + 3, L.x + 6, h, 0); L.x += 6; L.open_ground(L.x, 0)
    L.add('piece', 'pendulum', L.x + 4, 0, 'raise=1.9', 'plate=11'); L.flat(16)

def f_train(L, k):
    """A train running beside the track far behind it, and the hills scrolling on the horizon."""
    L.add('piece', 'train', L.x, 0, 'z=14', 'MovingTrain.val=0.15,0,0', 'BoxCollider2D.Enabled=false')

def back_to_zero(L):
    if abs(L.y) > 0.01:
        L.close_ground()
        if L.y > 0: L.open_ground(L.x, 0)   # a drop back down
        else:
            L.add('slope', L.x, L.x + 8, L.y, 0); L.x += 8; L.open_ground(L.x, 0)
        L.flat(12)

def piece(name, before_gap=0, after=14, extra='', ledge=None):
    """A track piece at ground level; optional gap it bridges and ledge it leads to."""
    def f(L, k):
        back_to_zero(L)
        x = L.x
        if before_gap:
            L.close_ground(); L.add('piece', name, x, 0, *extra.split()) if extra else L.add('piece', name, x, 0)
            L.x += before_gap; L.open_ground(L.x, 0)
        elif ledge:
            rise, length, exit_at = ledge
            L.close_ground(); L.add('piece', name, x, 0, *extra.split()) if extra else L.add('piece', name, x, 0)
            L.add('ground', x + 4, x + 4 + length, rise)
            if exit_at: L.add('piece', 'ladderexit', x + exit_at, rise)
            L.x = x + 4 + length; L.open_ground(L.x, 0)
        else:
            L.add('piece', name, x + 2, 0, *extra.split()) if extra else L.add('piece', name, x + 2, 0)
        L.flat(after)
    return f

FEATURES = {
    'kicker': f_kicker, 'jumpgap': f_jumpgap, 'stepup': f_stepup, 'drop': f_drop, 'hill': f_hill,
    'bomb': f_bomb, 'crates': f_crates, 'stairs': f_stairs, 'downstairs': f_downstairs,
    'gear': piece('gear', after=12), 'plank': piece('plank', before_gap=5), 'balance': piece('balance', before_gap=6),
    'lift': piece('lift', extra='h=3.5', ledge=(3.5, 16, 0)), 'ladder': piece('ladder', extra='h=3', ledge=(3, 14, 7)),
    'swingdeck': piece('swingdeck', before_gap=5), 'truck': piece('truck', before_gap=19, extra='w=13'),
    'jumppad': piece('jumppad', after=18), 'sparkpad': piece('sparkpad'), 'rocker': piece('rocker', after=10),
    'conveyor': piece('conveyor', after=14), 'booster': piece('booster', after=20), 'bouncepad': piece('bouncepad', after=22),
    'rockshelf': piece('rockshelf'), 'slidegate': piece('slidegate', after=18), 'hopcrate': piece('hopcrate', after=20),
    'rollerdrop': piece('rollerdrop', after=20), 'cartrun': piece('cartrun', after=36), 'fire': piece('fire'),
    'pendulumplate': piece('pendulumplate'), 'drawbridge': piece('drawbridge', before_gap=5), 'turnbridge': piece('turnbridge', before_gap=5),
    'fallingtrack': piece('OBJECTS/FallingTrack', before_gap=6), 'plankpair': piece('plankpair', before_gap=6),
    'gapfill': piece('gapfill', before_gap=4), 'slidestep': piece('slidestep', after=16),
    'colorlift': piece('colorlift', ledge=(3, 21, 0)), 'chain': piece('OBJECTS/Chain1', before_gap=8),
    'burstwall': piece('burstwall', after=16), 'comingback': piece('comingback', after=16),
    'boostjump': f_boostjump, 'train': f_train, 'ladder': f_ladder, 'rocker': f_rocker, 'pendulum': f_pendulum,
    'springshaft': piece('springshaft', before_gap=4, after=16), 'tiltbridge': piece('tiltbridge', before_gap=9),
    'risedeck': piece('risedeck', before_gap=5), 'risesteps': piece('risesteps', before_gap=7.5),
    'crumble': piece('crumble', before_gap=3.6, after=16),
    'ridges': lambda L, k: L.add('piece', 'ridges', 0, 0), 'scrollhills': lambda L, k: L.add('piece', 'scrollhills', 0, 0),
    'loops': f_loops, 'lowroof': f_lowroof, 'punchbox': piece('punchbox', after=14),
    'longview': piece('longview', after=4), 'normalview': piece('normalview', after=4), 'capture': piece('capture', after=4),
}
# The ladder, the rocker and the pendulum swing by the game clock, so a ride over them depends on
# when the level was started: their recipes keep to what a ride at any swing gets through (drops
# onto and off the bobbing deck, boards that rock a few degrees, a pendulum above the riding line);
# the first draws of the worlds keep the lift and the gear in their places (recipes.STANDINS).
BACKDROPS = {'train', 'ridges', 'scrollhills'}
DECOR = {1: ['fan', 'windmill', 'sign'], 2: ['windmill', 'sign'], 3: ['sign', 'fan'], 4: ['fan', 'sign'], 5: ['windmill', 'sign']}

def build(world, number, feats, seed):
    rnd = random.Random(seed)
    L = Level(); L.flat(14)
    # Backdrop pieces stand beside the track and take no room on it.
    backdrop = [f for f in feats if f[0] in BACKDROPS]
    feats = [f for f in feats if f[0] not in BACKDROPS]
    stars = []; coins = []; flats = []
    half = len(feats) // 2
    for i, (name, k) in enumerate(feats):
        if i == half:
            back_to_zero(L); L.add('save', L.x + 2, L.y); L.flat(8)
        start = L.x
        FEATURES[name](L, k)
        flats.append((L.x - 5, L.y))
    back_to_zero(L)
    L.flat(10)
    fin = L.x
    L.add('finish', fin, L.y)
    L.flat(20); L.close_ground()
    # stars on the riding line after a third, two thirds and near the end; coins between
    picks = [flats[max(0, len(flats) // 3 - 1)], flats[max(0, 2 * len(flats) // 3 - 1)], getattr(L, 'star3', (fin - 6, L.y))]
    for n, (x, y) in enumerate(picks, 1): L.add('star', n, x, y + 1.2)
    for x, y in flats[::2][:4]: L.add('coin', x - 2.5, y + 1.5)
    for j in range(3):
        L.add('piece', DECOR[world][j % len(DECOR[world])], 30 + j * (fin / 3), 0)
    L.x = 14
    for name, k in backdrop: FEATURES[name](L, k)
    return '\n'.join(L.lines) + '\n'

def write(world, levels):
    out = []
    for n, text in enumerate(levels, 1):
        out.append(f'== {n}\n' + text)
    open(f'src/Mudguard.Game/riding/levels/tracks/World{world}.txt', 'w').write(''.join(out))

if __name__ == '__main__':
    import recipes
    w = int(sys.argv[1])
    write(w, [build(w, n, feats, w * 100 + n) for n, feats in enumerate(recipes.WORLDS[w], 1)])
