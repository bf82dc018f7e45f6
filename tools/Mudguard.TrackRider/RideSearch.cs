namespace Mudguard.TrackRider;

/// <summary>
/// Search over the stretch speeds of <see cref="RiderBot"/>. It rides from the start and, where the
/// ride ends short (a crash or a stall), tries each candidate speed from that stretch on, then from
/// the stretch before it together with that one; a ride that finishes short of three stars tries
/// the stretches around each star. It stops at the first clean finish or when nothing gets further.
/// </summary>
public static class RideSearch
{
    static readonly float[] Candidates = { 9, 13, 6, 17, 4, 11 };

    public static RideResult? Find(int world, int level, Func<int, string> textOf, Action<string> log)
    {
        var layout = Mudguard.Game.riding.levels.LevelLayout.Parse("l", textOf(level));
        var stretches = (int)MathF.Ceiling((layout.FinishX + 10) / RiderBot.Stretch) + 1;
        var starStretches = layout.Of("star").Select(p => (int)(p.Args[1] / RiderBot.Stretch)).Distinct().ToArray();
        RideResult Ride(float[] s) => Rollout.Ride(world, level, new RiderBot(s).Decide, 9000, textOf);

        var speeds = Enumerable.Repeat(Candidates[0], stretches).ToArray();
        var best = Ride(speeds);
        for (int round = 0; round < 40 && !best.Clean; round++)
        {
            var at = Math.Clamp((int)(best.MaxX / RiderBot.Stretch), 0, stretches - 1);
            var tries = new List<float[]>();
            if (!best.Finished)
            {
                foreach (var c in Candidates) tries.Add(From(speeds, at, c));
                if (at > 0) foreach (var c in Candidates) foreach (var d in Candidates) tries.Add(From(From(speeds, at - 1, c), at, d));
            }
            else
                foreach (var k in starStretches)
                    foreach (var back in new[] { 0, 1 })
                        if (k - back >= 0) foreach (var c in Candidates) tries.Add(Only(speeds, k - back, c));
            float[]? chosen = null;
            foreach (var t in tries)
            {
                var r = Ride(t);
                if (Score(r) > Score(best)) { best = r; chosen = t; if (r.Clean || (!r.Finished && r.MaxX > (at + 1) * RiderBot.Stretch)) break; }
            }
            if (chosen == null) { log($"stuck at x {best.MaxX:0} stars {best.Stars}"); break; }
            speeds = chosen;
            log($"x {best.MaxX:0} stars {best.Stars} finished {best.Finished} with {string.Join(",", speeds)}");
        }
        return best;
    }

    static float[] From(float[] s, int k, float c) { var t = s.ToArray(); for (int j = k; j < t.Length; j++) t[j] = c; return t; }
    static float[] Only(float[] s, int k, float c) { var t = s.ToArray(); t[k] = c; return t; }

    /// <summary>A finish counts most, then how far, then the stars.</summary>
    static float Score(RideResult r) => (r.Finished ? 100000 : 0) + r.MaxX * 10 + r.Stars * 500 + (r.Crashed ? 0 : 1);
}
