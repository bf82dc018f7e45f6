namespace Mudguard.TrackRider;

/// <summary>
/// Greedy search over the stretch speeds of <see cref="RiderBot"/>: stretch by stretch it tries each
/// candidate speed (the later stretches keep it), rides from the start, and keeps the one that gets
/// furthest without a crash, counting stars; it stops at the first clean finish.
/// </summary>
public static class RideSearch
{
    static readonly float[] Candidates = { 9, 13, 6, 17, 4, 11 };

    public static RideResult? Find(int world, int level, Func<int, string> textOf, Action<string> log)
    {
        var finish = Mudguard.Game.LevelLayout.Parse("l", textOf(level)).FinishX;
        var stretches = (int)MathF.Ceiling((finish + 10) / RiderBot.Stretch) + 1;
        var speeds = Enumerable.Repeat(Candidates[0], stretches).ToArray();
        RideResult? best = null;
        for (int k = 0; k < stretches; k++)
        {
            RideResult? bestHere = null;
            float bestSpeed = speeds[k];
            foreach (var c in Candidates)
            {
                var trial = speeds.ToArray();
                for (int j = k; j < trial.Length; j++) trial[j] = c;
                var r = Rollout.Ride(world, level, new RiderBot(trial).Decide, 9000, textOf);
                if (r.Clean) { log($"clean at stretch {k} with {c}"); return r; }
                if (bestHere == null || Score(r, k) > Score(bestHere, k)) { bestHere = r; bestSpeed = c; }
            }
            for (int j = k; j < speeds.Length; j++) speeds[j] = bestSpeed;
            best = bestHere;
            log($"stretch {k}: {bestSpeed} reaches x {bestHere!.MaxX:0} stars {bestHere.Stars} crashed {bestHere.Crashed}");
        }
        return best;
    }

    /// <summary>Getting past this stretch counts most, then the stars, then the distance.</summary>
    static float Score(RideResult r, int k) =>
        (r.Finished ? 10000 : 0) + MathF.Min(r.MaxX, (k + 2) * RiderBot.Stretch) * 10 + r.Stars * 300 + (r.Crashed ? 0 : 50);
}
