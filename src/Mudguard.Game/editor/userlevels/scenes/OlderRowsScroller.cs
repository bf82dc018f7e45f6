using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.editor.userlevels.scenes;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;

/// <summary>
/// The online rows are made above the screen one step apart; this slides their holder so the first row
/// sits at the top of the list, and a drag over the list scrolls them.
/// </summary>
public sealed class OlderRowsScroller : Component
{
    public const float RowStep = 0.075f;
    public float top = 0.8f, bottom = 0.24f, left = 0.02f, right = 0.66f;
    float scroll;
    Vector2 lastPointer;

    protected override void OnFrame()
    {
        var rows = Transform.Children.ToList();
        if (rows.Count == 0) return;
        var pointer = Input.MousePosition;
        if (Input.GetMouseButton(0) && !Input.GetMouseButtonDown(0) && Inside(pointer)) scroll += (pointer.Y - lastPointer.Y) / Screen.Height;
        lastPointer = pointer;
        var span = MathF.Max(0, (rows.Count - 1) * RowStep - (top - bottom));
        scroll = Math.Clamp(scroll, 0, span);
        var shift = top + scroll - rows[0].Position.Y;
        if (MathF.Abs(shift) > 1e-5f) Transform.Position += new Vector3(0, shift, 0);
        foreach (var r in rows)
        {
            var y = r.Position.Y;
            r.Owner.SetActive(y <= top + 0.01f && y >= bottom - 0.01f);
        }
    }

    bool Inside(Vector2 p) => p.X >= left * Screen.Width && p.X <= right * Screen.Width && p.Y >= bottom * Screen.Height && p.Y <= (top + 0.05f) * Screen.Height;
}
