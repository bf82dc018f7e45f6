using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.menus;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;

/// <summary>
/// A swipe carousel of 3D items along x: the item at the swipe position sits centred and lowest,
/// its neighbours rise and recede a little. The swipe's value runs from 0 to the item count − 2.
/// </summary>
public class Example3DObjectCharacter : Component
{
    public const int StartValue = 3;

    public static Example3DObjectCharacter? mee;

    public SwipeValueControl? swipeCtrl;
    public List<SceneObject?> obj = new();
    public float minXPos = 0f, maxXPos = 115f;
    public float xDist, xDistFactor, swipeSmoothFactor = 1f, rememberYPos;
    public float increaseSize = 1.5f, aa = 0.5f;
    public float xx, zz, zz1, yy, sca;

    protected override void OnStart()
    {
        mee = this;
        xDist = maxXPos - minXPos;
        xDistFactor = 1 / xDist;
        swipeCtrl ??= Get<SwipeValueControl>() ?? Owner.Add<SwipeValueControl>();
        var max = obj.Count - 2;
        swipeCtrl.automaticSetup = false;
        swipeCtrl.edgeClickSwitch = false;
        swipeCtrl.inputRect = new Rect(0, 0, Screen.Width, Screen.Height);
        swipeCtrl.maxValue = max;
        swipeCtrl.currentValue = max;
        swipeCtrl.startValue = StartValue;
        swipeCtrl.partWidth = max == 0 ? 0 : max == -1 ? -Screen.Width : Screen.Width / (float)max;
        swipeCtrl.Setup();
        // Fewer than three items leave no steps: they all sit at the first place instead of at infinity.
        swipeSmoothFactor = max > 0 ? 1f / max : 0f;
        if (obj.Count > 0 && obj[0].Exists()) rememberYPos = obj[0]!.Transform.Position.Y;
    }

    protected override void OnFrame()
    {
        if (!swipeCtrl.Exists()) return;
        var s = swipeCtrl!.smoothValue;
        for (int i = 0; i < obj.Count; i++)
        {
            if (!obj[i].Exists()) continue;
            var d = MathF.Abs(i - s);
            xx = xDist * swipeSmoothFactor * i + minXPos - xDist * swipeSmoothFactor * s;
            yy = 5f - 0.3f * (1f - MathF.Min(d, 2f));
            zz = 0.005f * (110f - MathF.Min(d, 4f)) - 100f;
            obj[i]!.Transform.Position = new Vector3(xx, yy, zz);
        }
    }

    internal static void ResetStatics() => mee = null;
}
