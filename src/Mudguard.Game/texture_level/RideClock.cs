using Mudguard.Engine;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Core;
using Mudguard.Game.editor;

/// <summary>
/// Ticks the older ride clock every frame of a ride scene while the ride runs, drawn or not, so the
/// result screens always read the time of this ride.
/// </summary>
public class RideClock : Component
{
    /// <summary>The clock waits for the intro camera to hand over (the built-in levels).</summary>
    public bool waitForIntro;

    /// <summary>Counts the ride scenes started, so a result screen can tell one ride from the next.</summary>
    public static int rideNumber;

    internal static void ResetStatics() => rideNumber = 0;

    protected override void OnStart() => rideNumber++;

    public static bool Running(bool waitForIntro) =>
        !Finishblast.isfinished && !BodyTriggerCs.Islevelcompleted && !Leveltarget.ispaused && !Editortarget.ispaused
        && !LevelEditorController.isLevelCompleted && (!waitForIntro || Introcam.nowstart);

    protected override void OnFrame()
    {
        if (!Running(waitForIntro)) return;
        // The display's start value when there is one; 0 counts up from the start.
        var hud = Get<Leveltarget>();
        Leveltarget.Tick(hud?.countDownSeconds ?? 0f);
        if (hud != null) hud.text = Leveltarget.ClockText(Leveltarget.roundedRestSeconds);
    }
}
