using System.Numerics;

namespace Mudguard.Engine.Physics3D;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Input = Mudguard.Engine.Input.Input;

/// <summary>
/// Each frame, a press of the mouse or of the first touch casts the screen ray and calls
/// <see cref="IPointerHandler3D.OnPointerDown"/> on the hit collider's object; the release calls
/// <see cref="IPointerHandler3D.OnPointerUp"/> on the object that was pressed, wherever it happens.
/// </summary>
internal sealed class PointerDispatcher3D
{
    readonly Physics3DWorld world;
    SceneObject? pressed;

    public PointerDispatcher3D(Physics3DWorld world) { this.world = world; }

    public SceneObject? Pressed => pressed;

    public void Clear() => pressed = null;

    public void Frame()
    {
        var input = Runtime.Current.Input;
        var down = input.MouseWentDown(0);
        var up = input.MouseWentUp(0);
        var at = input.MousePosition;
        if (!down && !up && input.Touches.Count > 0)
        {
            var t = input.Touches[0];
            // The mouse already reads as touch 0; other first fingers count the same.
            if (t.Phase == TouchPhase.Began) { down = true; at = t.Position; }
            else if (t.Phase is TouchPhase.Ended or TouchPhase.Canceled) up = true;
        }
        if (up && pressed != null)
        {
            var target = pressed;
            pressed = null;
            if (target.Exists()) Call(target, static h => h.OnPointerUp());
        }
        if (down) Press(at);
    }

    void Press(Vector2 pixel)
    {
        var ray = Physics3D.ScreenRay?.Invoke(pixel);
        if (ray == null) return;
        if (!world.Raycast(ray.Value, out var hit, float.PositiveInfinity, Physics3D.DefaultRaycastLayers, includeTriggers: true)) return;
        pressed = hit.Object;
        Call(hit.Object, static h => h.OnPointerDown());
    }

    static void Call(SceneObject obj, Action<IPointerHandler3D> call)
    {
        if (!obj.ActiveInHierarchy) return;
        var list = obj.Components;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is not IPointerHandler3D h || !list[i].IsActiveAndEnabled) continue;
            try { call(h); }
            catch (Exception e) { Runtime.Current.Fault(list[i], "pointer", e); }
        }
    }
}
