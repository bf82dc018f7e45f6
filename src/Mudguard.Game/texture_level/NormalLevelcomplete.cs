using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Audio;
using Mudguard.Engine.Core;
using Mudguard.Game.texture_menus;

/// <summary>
/// The older level-complete screen of the scene "NewLevelComplete": it fits and slides in its
/// pieces, shows the level score, the flips, the time bonus and the total, pays half the total into
/// "Cash", and answers Next, Home, Replay and Create new from 3 s after it opened.
/// </summary>
public class NormalLevelcomplete : Component, ITapControl
{
    public static readonly string[] Texts = { "Scorelevel", "Totallevelscore", "Timebonus", "Flipsscore", "Cash" };

    public float timebonus, cashtoassign;
    public bool nowclick;
    public int total;

    protected override void OnStart()
    {
        GameTime.Scale = 1f;
        ResultSums.Layout(Transform);
        Get<AudioSource>()?.Play();
        nowclick = false;
        Entrance(nextAndCreate: true, raised: 0.86f, cashY: 0.92f, fbDelay: 1.5f);
        Fill(this);
        CallLater(nameof(Now), 3f);
    }

    /// <summary>The slide and fade in of the built-in levels' result screens.</summary>
    public static void Entrance(bool nextAndCreate, float raised, float cashY, float fbDelay)
    {
        ResultSums.Fade("Bg", 0.3f, 1, 0.3f);
        ResultSums.Fade("Box", 0.5f, 1, 0.3f);
        ResultSums.Move("Moregames", "y", 0, 1, 1.75f);
        ResultSums.Move("Fb", "x", 0.17f, 1, fbDelay);
        if (nextAndCreate) ResultSums.Move("Next", "y", 0, 1, 2);
        ResultSums.Move("Replay", "y", 0, 0.5f, 2.5f);
        foreach (var name in new[] { "Coins", "Footerup", "Home", "Title" }) ResultSums.Move(name, "y", raised, 1, 1.25f);
        if (nextAndCreate) ResultSums.Move("Createnew", "y", 0.13f, 1, 1.25f);
        ResultSums.Move("Cash", "y", cashY, 1, 2.25f);
    }

    /// <summary>Labels, sums and payment of a built-in level's result, rated by its target time.</summary>
    public static (int bonus, int total, int cash) Fill(Component screen)
    {
        ResultSums.Fonts(Texts);
        var flips = 10 * Motorcycle_Controller.score;
        ResultSums.Label("Scorelevel", Leveltarget.Scoretoassign);
        ResultSums.Label("Flipsscore", flips);
        var bonus = ResultSums.BonusByTarget(Leveltarget.roundedRestSeconds, Leveltarget.Timetoassign);
        ResultSums.Label("Timebonus", bonus);
        var total = Leveltarget.Scoretoassign + flips + bonus;
        ResultSums.Label("Totallevelscore", total);
        var cash = ResultSums.Pay(total);
        ResultSums.Label("Cash", cash);
        ResultSums.EndOfRide();
        if (screen is NormalLevelcomplete n) { n.timebonus = bonus; n.total = total; n.cashtoassign = cash; }
        if (screen is Gamewin g) { g.timebonus = bonus; g.total = total; g.cashtoassign = cash; }
        return (bonus, total, cash);
    }

    public void Now() => nowclick = true;

    public void clickcontrol(Vector2 pos)
    {
        if (!nowclick) return;
        if (ResultSums.Hit("Next", pos))
        {
            Menu.islevelcomplete = true;
            ResultSums.ToMenu();
        }
        if (ResultSums.Hit("Home", pos)) ResultSums.ToMenu();
        if (ResultSums.Hit("Replay", pos)) ResultSums.ReplayLevel();
        if (ResultSums.Hit("Createnew", pos))
        {
            ResultSums.ToMenu();
            Menu.Iscreatenew = true;
        }
    }
}
