using Mudguard.Engine;

namespace Mudguard.Game.menus;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;
using Mudguard.Game.riding.obstacles;

/// <summary>
/// Turns sideways drags over a screen rectangle into a whole value from 0 to <see cref="maxValue"/>:
/// dragging one part width to the left raises it by one. <see cref="smoothValue"/> follows the value
/// smoothly, for carousels that glide between steps. A tap near either edge can step it too.
/// </summary>
public class SwipeValueControl : Component
{
    /// <summary>Share of the glide left each second.</summary>
    public const float Glide = 0.0001f;
    /// <summary>A tap this share of the rectangle's width from an edge steps the value.</summary>
    public const float EdgeShare = 0.15f;

    public bool automaticSetup = true;
    public bool edgeClickSwitch = true;
    /// <summary>Screen pixels, origin bottom left.</summary>
    public Rect inputRect = new(0, 0, 1280, 720);
    public int maxValue;
    public int currentValue;
    public int startValue;
    public float partWidth = 100f;
    public float smoothValue;

    bool pressed, dragged;
    float pressX;
    int pressValue;

    protected override void OnStart()
    {
        if (automaticSetup) Setup();
    }

    /// <summary>Starts at the start value, with the glide already there.</summary>
    public void Setup()
    {
        currentValue = Clamp(startValue);
        smoothValue = currentValue;
    }

    protected override void OnFrame()
    {
        var p = Input.MousePosition;
        if (Input.GetMouseButtonDown(0) && inputRect.Contains(p))
        {
            (pressed, dragged, pressX, pressValue) = (true, false, p.X, currentValue);
        }
        else if (pressed && Input.GetMouseButton(0) && partWidth > 0)
        {
            var steps = (int)MathF.Round((pressX - p.X) / partWidth);
            if (steps != 0) dragged = true;
            currentValue = Clamp(pressValue + steps);
        }
        if (pressed && Input.GetMouseButtonUp(0))
        {
            pressed = false;
            if (!dragged && edgeClickSwitch) EdgeStep(p.X);
        }
        smoothValue += (currentValue - smoothValue) * (1 - MathF.Pow(Glide, GameTime.DeltaTime));
    }

    void EdgeStep(float x)
    {
        var edge = inputRect.Width * EdgeShare;
        if (x < inputRect.X + edge) currentValue = Clamp(currentValue - 1);
        else if (x >= inputRect.XMax - edge) currentValue = Clamp(currentValue + 1);
    }

    int Clamp(int v) => Math.Max(0, Math.Min(v, maxValue));
}
