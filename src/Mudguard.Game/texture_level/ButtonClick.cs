using Mudguard.Engine;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;
using Mudguard.Game.texture_level.scenes;

/// <summary>
/// Two objects of the test bench: "helmet", whose trigger opens the bench, and "resetbtn", whose
/// press starts the scene again.
/// </summary>
public class ButtonClick : Component, ITrigger3DHandler, IPointerHandler3D
{
    public const string HelmetName = "helmet", ResetName = "resetbtn";

    public void OnTriggerEnter3D(Collider3D other)
    {
        if (Owner.Name == HelmetName) Runtime.Current.Scenes.Load(WheelBenchScene.SceneName);
    }

    public void OnPointerDown()
    {
        if (Owner.Name == ResetName) Runtime.Current.Scenes.Load(Runtime.Current.Scenes.ActiveIndex);
    }

    public void MoveForword() => Log.Info("on button Press...");
}
