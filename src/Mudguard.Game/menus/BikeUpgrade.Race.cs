using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Tweens;
using Mudguard.Engine.UI;

namespace Mudguard.Game.menus;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.riding;
using Mudguard.Game.services;

public partial class BikeUpgrade
{
    public static readonly string[] WaitingTexts = { "WAITING.", "WAITING..", "WAITING..." };
    bool started;

    protected override void OnStart()
    {
        if (started) return;
        started = true;
        if (PointerSelf.Exists()) PointerInitialPosition = PointerSelf!.Transform.LocalPosition;
        if (Menu_Zentar.IsMultiPlayer) CallRepeating(nameof(SendPlayerInfo), 1f, 0.1f);
    }

    public void waitingAnim()
    {
        if (StartText.Exists()) StartText!.Content = WaitingTexts[count];
        count = (count + 1) % 3;
    }

    /// <summary>Nothing to send: the opponent drives itself.</summary>
    public void SendPlayerInfo() { }

    /// <summary>The race is ready: the loading overlay goes and the count "1", "2", "3", "Go" runs, a second a step.</summary>
    public void StartGame()
    {
        if (loading.Instance.Exists()) loading.Instance!.HandleActive(false);
        CallRepeating(nameof(ShowStart), 1f, 1f);
    }

    /// <summary>One tick of the start count; the fifth releases the bike.</summary>
    public void ShowStart()
    {
        CancelCall(nameof(waitingAnim));
        if (StartText.Exists())
        {
            StartText!.Align = TextAlign.MiddleCenter;
            Tween.ScaleFrom(StartText.Owner, Tween.Args("x", 3f, "y", 3f));
        }
        switch (startVal)
        {
            case 0: startVal = 1; Say("1"); break;
            case 1: startVal = 2; Say("2"); break;
            case 2: startVal = 3; Say("3"); break;
            case 3: startVal = 4; Say("Go"); break;
            default:
                IsGamePaused = false;
                if (StartText.Exists()) StartText!.Owner.SetActive(false);
                CancelCall(nameof(ShowStart));
                break;
        }
    }

    void Say(string text)
    {
        if (!StartText.Exists()) return;
        StartText!.Owner.SetActive(true);
        StartText.Content = text;
    }

    protected override void OnFrame()
    {
        if (!Menu_Zentar.IsMultiPlayer) return;
        Place(PointerSelf, Bike);
        Place(PointerOpponent, OpponentBike);
    }

    /// <summary>How far along the race a bike is, 0 at the start and 1 from the finish on.</summary>
    public float Progress(SceneObject? bike)
    {
        if (!bike.Exists() || distance <= 0) return 0;
        return Math.Clamp(MathF.Abs(RiddenX(bike!) - StartPosition.X) / distance, 0, 1);
    }

    void Place(SceneObject? marker, SceneObject? bike)
    {
        if (!marker.Exists()) return;
        var p = PointerInitialPosition;
        marker!.Transform.LocalPosition = new Vector3(p.X + Progress(bike) * PointerToTravel, p.Y, p.Z);
    }

    /// <summary>The x the bike has reached: its body moves, not the model's root.</summary>
    static float RiddenX(SceneObject bike)
    {
        var body = (Component?)bike.GetInChildren<RBike>() ?? bike.GetInChildren<RBikeOpponent>();
        return body?.Transform.Position.X ?? bike.Transform.Position.X;
    }
}
