/*
 * Lays out and fills the result panel through ResultSums and NormalLevelcomplete on start, then
 * ignores taps until the delayed call to Now sets nowclick. From then on clickcontrol leads to the
 * menu or replays the level.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Audio;
using Mudguard.Engine.Core;

/// <summary>The older game-won screen after level 13: the level-complete screen without Next and Create new.</summary>
public class Gamewin : Component, ITapControl
{
    public float timebonus, cashtoassign;
    public bool nowclick;
    public int total;

    protected override void OnStart()
    {
        Get<AudioSource>()?.Play();
        GameTime.Scale = 1f;
        nowclick = false;
        ResultSums.Layout(Transform);
        NormalLevelcomplete.Entrance(nextAndCreate: false, raised: 0.89f, cashY: 0.95f, fbDelay: 1.75f);
        NormalLevelcomplete.Fill(this);
        CallLater(nameof(Now), 3f);
    }

    public void Now() => nowclick = true;

    public void clickcontrol(Vector2 pos)
    {
        if (!nowclick) return;
        // The two tests are independent, so a point inside both rectangles runs both calls, Home
        // first.
        if (ResultSums.Hit("Home", pos)) ResultSums.ToMenu();
        if (ResultSums.Hit("Replay", pos)) ResultSums.ReplayLevel();
    }
}
