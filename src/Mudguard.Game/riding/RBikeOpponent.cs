using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.riding;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;
using Mudguard.Engine.Presentation;

/// <summary>
/// The race opponent's bike: built like the live bike and ridden by the same rules, but it reads no
/// touches. Its lean and throttle come only from <see cref="PassJoyStickValues"/>, and every frame its
/// body is pulled toward the shared target <see cref="PositionUpdated"/>. Whoever rides it (a driver)
/// feeds both; without one it stands at its start.
/// </summary>
public partial class RBikeOpponent : BikeChassis
{
    /// <summary>Where the opponent is pulled to each frame; its own position when it wakes.</summary>
    public static Vector3 PositionUpdated;

    /// <summary>Share of the way to <see cref="PositionUpdated"/> the body moves each frame.</summary>
    public const float Pull = 0.5f;
    public const int EngineLoopClip = 1;

    /// <summary>A marker picture of the opponent, hidden when it wakes.</summary>
    public Renderer? oppPic;
    /// <summary>A speed read-out; may be unset.</summary>
    public Text? Speed_txt;

    readonly Random hipJiggle = new(BikeTuning.HipSeed + 1);

    public RBikeOpponent() : base(1500f) { }

    /// <summary>A boost pushes 200 times, every 0.01 s.</summary>
    protected override (float Passes, float Every) BoostRhythm => (BoostPasses, 0.01f);

    protected override void OnCreated()
    {
        PositionUpdated = Transform.Position;
        if (oppPic.Exists()) oppPic!.Owner.SetActive(false);
    }

    protected override void OnStart()
    {
        LeanJoyStick = SceneObject.Find("LeanJoyStick");
        body = Get<RigidBody2D>();
        PlaceCentreOfMass();
        SettleAtStart();

        var sounds = BikeSounds.Service();
        if (sounds != null)
        {
            sounds.stopBikeSound();
            sounds.playBikeSound(EngineLoopClip, 0, true);
        }
        RememberRest();
    }

    /// <summary>The only way in for lean (-1 back .. +1 forward) and throttle (-1 brake .. +1 full).</summary>
    public void PassJoyStickValues(float _horiz, float _vert)
    {
        _horizontal = _horiz;
        _vertical = _vert;
    }

    protected override void OnFrame()
    {
        var p = Transform.Position;
        if (p != PositionUpdated) Transform.Position = MathX.Lerp(p, PositionUpdated, Pull);
    }

    internal static void ResetStatics() => PositionUpdated = Vector3.Zero;
}
