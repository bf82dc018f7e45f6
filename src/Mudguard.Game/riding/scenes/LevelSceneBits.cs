using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game;

/// <summary>R starts the level again from the beginning.</summary>
public class LevelRestartKey : Component
{
    protected override void OnFrame()
    {
        if (!Input.WentDown(Key.R)) return;
        GameController.savepoint = GameController.NoSavePoint;
        GameController.startFromSavePoint = false;
        Runtime.Current.Scenes.Reload();
    }
}

/// <summary>Plays its burst again wherever it is moved to.</summary>
public class BurstWhereMoved : Component
{
    System.Numerics.Vector3 last;

    protected override void OnStart() => last = Transform.Position;

    protected override void OnFrame()
    {
        if (Transform.Position == last) return;
        last = Transform.Position;
        Get<ParticleEmitter>()?.Play();
    }
}
