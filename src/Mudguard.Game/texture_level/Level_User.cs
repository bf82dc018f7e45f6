using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Audio;
using Mudguard.Engine.Core;
using Mudguard.Game.texture_menus;

/// <summary>
/// The older daily-challenge result of the scene "Userlevelcomplete": bonus by track length, the
/// flips and 1500 make the total, half of it paid into "Cash" once per ride; Replay rides again.
/// </summary>
public class Level_User : Component, ITapControl
{
    /// <summary>Outside the daily challenge the pieces are fitted only while it is 0.</summary>
    public static int count;
    public static bool Isdailychallenge = true;

    internal static void ResetStatics()
    {
        count = 0;
        Isdailychallenge = true;
    }

    public float timebonus, cashtoassign;
    public bool nowclick;
    public int total;

    protected override void OnStart()
    {
        GameTime.Scale = 1f;
        if (Menu.Isdialymode) ResultSums.Layout(Transform);
        else if (count == 0)
        {
            ResultSums.Layout(Transform);
            count++;
        }
        Get<AudioSource>()?.Play();
        nowclick = false;
        ResultSums.Fade("Bg", 0.3f, 1, 0.3f);
        ResultSums.Fade("Box", 0.5f, 1, 0.3f);
        ResultSums.Move("Moregames", "y", 0, 1, 1.75f);
        ResultSums.Move("Fb", "x", 0.17f, 1, 1.5f);
        ResultSums.Move("Next", "y", 0, 1, 2);
        foreach (var name in new[] { "Coins", "Footerup", "Home", "Title" }) ResultSums.Move(name, "y", 0.86f, 1, 1.25f);
        ResultSums.Move("Cash", "y", 0.92f, 1, 2.25f);
        ResultSums.Fonts(NormalLevelcomplete.Texts);
        Fill();
        if (Menu.Isdialymode)
        {
            ResultSums.Fade("DailyChallenge", 0.2f, 0.2f, 0.5f, "easeInExpo");
            ResultSums.Fade("Congrats", 0.5f, 1, 1.25f);
        }
        else
        {
            ResultSums.Fade("DailyChallenge", 0, 1, 1.25f);
            ResultSums.Fade("Congrats", 0, 1, 1.25f);
            ResultSums.Move("Replay", "y", 0, 0.5f, 2.5f);
        }
        CallLater(nameof(Now), 3f);
    }

    /// <summary>The sums of a daily ride: bonus by track length (the scene's text for another length), flips, 1500.</summary>
    public void Fill()
    {
        var bonus = ResultSums.BonusByLength(Leveltarget.roundedRestSeconds, Menu.lvldistance) ?? ResultSums.BonusText();
        ResultSums.Label("Timebonus", bonus);
        timebonus = bonus;
        total = bonus + 10 * Motorcycle_Controller.score + ResultSums.DailyBase;
        ResultSums.Label("Totallevelscore", total);
        cashtoassign = ResultSums.Pay(total);
        ResultSums.Label("Cash", (int)cashtoassign);
        ResultSums.EndOfRide();
    }

    public void Now() => nowclick = true;

    public void clickcontrol(Vector2 pos)
    {
        if (!nowclick) return;
        if (ResultSums.Hit("Next", pos))
        {
            Menu.islevelcomplete = true;
            ResultSums.ToMenu();
            count = 0;
        }
        if (ResultSums.Hit("Home", pos))
        {
            ResultSums.ToMenu();
            count = 0;
        }
        if (ResultSums.Hit("Replay", pos))
        {
            // The ride again, not this screen again: a second showing would pay a second time.
            Runtime.Current.Scenes.Load(OlderScenes.UserLevels);
            count = 0;
        }
    }
}
