"""Which features each level of each world is made of, with a strength 0..1 each.

Each world brings its own families first, alone, then mixes them with what came before; the count
of features and their strength rise through a world and from world to world.
"""
import random

TERRAIN = ['kicker', 'hill', 'stepup', 'drop', 'jumpgap', 'crates', 'bomb', 'downstairs']
NEW = {
    1: TERRAIN,
    2: ['gear', 'rocker', 'balance', 'swingdeck', 'lift', 'ladder', 'truck', 'conveyor'],
    3: ['jumppad', 'sparkpad', 'bouncepad', 'rockshelf', 'slidegate', 'hopcrate', 'cartrun', 'rollerdrop', 'fire', 'pendulumplate'],
    4: ['fallingtrack', 'plankpair', 'gapfill', 'colorlift', 'chain', 'slidestep', 'burstwall', 'comingback'],
    5: ['loops', 'punchbox'],
}
# Camera pieces open the levels of the later worlds: a long view over the first hard part.
VIEWS = {3: 'longview', 4: 'capture', 5: 'longview'}

# Levels laid out again with another draw, without crates, after the ride search found no clean
# ride through their first draw: (world, level) -> how many times.
REROLL = {(2, 13): 1, (4, 4): 1, (4, 6): 1, (4, 14): 1, (5, 12): 1, (1, 10): 1, (1, 13): 1, (1, 14): 3, (1, 12): 1, (1, 15): 1, (3, 8): 1, (3, 10): 1, (4, 12): 1, (1, 3): 3, (3, 7): 1, (3, 3): 1, (2, 8): 1, (4, 3): 1}

# The ladder and the rocker swing by the game clock; the first draws of the worlds put the lift and
# the gear in their places, and keep them there so those levels stay as their rides know them.
STANDINS = {'ladder': 'lift', 'rocker': 'gear'}

# Families added to a level's draw after it was laid out (where in its list, which, how strong),
# so every piece family of a world appears on its tracks: introduced alone, then combined. A boost
# lasts the rest of the ride and takes the rider's throttle and brake, so the boost jump comes last.
ADDED = {
    (2, 3): [(2, 'rocker', 0.3)], (2, 5): [(3, 'ladder', 0.3)], (2, 7): [(2, 'plank', 0)],
    (2, 12): [(2, 'ladder', 0.8), (6, 'plank', 0), (9, 'rocker', 0.8)],
    (3, 3): [(99, 'boostjump', 0.2)], (3, 4): [(3, 'turnbridge', 0)], (3, 5): [(3, 'drawbridge', 0), (5, 'lowroof', 0.5)], (3, 6): [(3, 'pendulum', 0.3)],
    (3, 11): [(7, 'turnbridge', 0), (4, 'lowroof', 0.8)],
    (3, 13): [(5, 'pendulum', 0.8), (7, 'drawbridge', 0), (99, 'boostjump', 0.6)],
    (4, 2): [(3, 'crumble', 0)], (4, 3): [(3, 'risedeck', 0)], (4, 4): [(3, 'risesteps', 0)],
    (4, 5): [(3, 'springshaft', 0)], (4, 6): [(3, 'tiltbridge', 0)],
    (4, 14): [(3, 'springshaft', 0), (7, 'tiltbridge', 0), (10, 'crumble', 0)],
    (5, 1): [(0, 'train', 0), (0, 'ridges', 0)], (5, 15): [(0, 'train', 0), (0, 'scrollhills', 0)],
    # the last world mixes the added families with everything else
    (5, 10): [(2, 'ladder', 1.0), (5, 'risesteps', 0), (8, 'crumble', 0)],
    (5, 12): [(2, 'rocker', 1.0), (5, 'risedeck', 0), (8, 'tiltbridge', 0), (99, 'boostjump', 1.0)],
    (5, 14): [(3, 'pendulum', 1.0), (6, 'springshaft', 0), (9, 'plank', 0), (11, 'drawbridge', 0)],
    # levels a held throttle still finished: a kicker under hanging crates that only a braked rider passes
    (3, 2): [(5, 'lowroof', 0.4)], (3, 9): [(6, 'lowroof', 0.7)],
    (5, 4): [(6, 'lowroof', 0.7)], (5, 9): [(7, 'lowroof', 0.9)], (5, 13): [(8, 'lowroof', 1.0)],
}

def level(world, n):
    feats = [(STANDINS.get(f, f), k) for f, k in drawn(world, n)]
    for at, f, k in ADDED.get((world, n), []):
        feats.insert(at, (f, k))
    return feats

def drawn(world, n):
    bump = REROLL.get((world, n), 0)
    rnd = random.Random(world * 1000 + n + 7919 * bump)
    nocrates = (lambda l: [f for f in l if f != 'crates']) if bump else (lambda l: l)
    count = 5 + n // 2 + (world - 1) // 2          # 5..13 features
    if world == 1 and 4 <= n <= 7:
        # the first levels past the held throttle are rides of half a minute too: more of the same ground
        count = 13
    k0 = 0.05 + 0.12 * (world - 1)                  # strength rises world by world ...
    strength = lambda i: min(1.0, k0 + 0.55 * (n - 1) / 14 + 0.1 * rnd.random())   # ... and level by level
    if world == 1 and n <= 3:
        # the first levels teach the throttle and the lean: kickers, then hills, then small crates
        pool = ['kicker', 'hill', 'crates'][:n + 0] if bump < 3 else ['kicker', 'hill', 'stepup']
        return [(pool[(i + bump) % len(pool)], 0.1 + 0.1 * n - 0.05 * bump) for i in range(count + 4)]
    new = NEW[world]
    older = [f for w in range(1, world) for f in NEW[w]] if world > 1 else []
    feats = []
    if n <= 6 and world > 1:
        # introduce: the world's own families, each among easy ground
        for i in range(count):
            f = new[(n * 2 + i) % len(new)] if i % 2 == 0 else rnd.choice(nocrates(['kicker', 'hill', 'crates', 'drop'] if world < 5 else older))
            feats.append((f, strength(i) * (0.7 if i % 2 else 1)))
    else:
        for i in range(count):
            pick = new if (i % 3 != 2 or not older) else older
            if world == 5: pick = older if i % 3 != 2 else new   # the last world combines all that came before
            feats.append((rnd.choice(nocrates(pick)), strength(i)))
    if world == 1 and n >= 4:
        # from level 4 on a held throttle is not enough: brake before the hanging crates
        feats.insert(len(feats) // 2, ('lowroof', strength(0)))
        if n >= 10: feats.append(('lowroof', strength(1)))
    if world in VIEWS:
        feats.insert(1, (VIEWS[world], 0))
        feats.insert(len(feats) - 1, ('normalview', 0))
    return feats

WORLDS = {w: [level(w, n) for n in range(1, 16)] for w in range(1, 6)}
