using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.demos;

using Mudguard.Engine.Core;
using Mudguard.Game.riding;

/// <summary>
/// The race test's read-out: how far each bike is from start to finish, and who crossed the finish
/// first ("Winner" or "Lost" for the player).
/// </summary>
public class RaceTestHud : Component
{
    public float StartX, FinishX;
    public Text? progress, result;
    public string? outcome;

    protected override void OnFrame()
    {
        var you = RBike.obj.Exists() && RBike.obj!.body != null ? RBike.obj.body.Position.X : StartX;
        var rival = SceneObject.Find(RideNames.OpponentBike)?.Transform.Position.X ?? StartX;
        if (progress.Exists()) progress!.Content = $"YOU {Percent(you)}%    RIVAL {Percent(rival)}%";
        if (outcome == null && (you >= FinishX || rival >= FinishX))
        {
            outcome = you >= rival ? "Winner" : "Lost";
            if (result.Exists())
            {
                result!.Owner.SetActive(true);
                result.Content = outcome;
            }
        }
    }

    int Percent(float x) => (int)MathF.Round(100 * Math.Clamp((x - StartX) / (FinishX - StartX), 0, 1));
}
