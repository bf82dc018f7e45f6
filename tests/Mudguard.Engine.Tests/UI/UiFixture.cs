using System.Numerics;
using Mudguard.Engine.Testing;
using Mudguard.Engine.UI;

namespace Mudguard.Engine.Tests.UI;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;

/// <summary>A fresh headless runtime with one 1280×720 reference canvas, matched on the width.</summary>
internal sealed class UiFixture
{
    public UiFixture(int width = 1280, int height = 720, float match = 0)
    {
        Game = new Headless();
        Screen.Width = width; Screen.Height = height;
        Canvas = Ui.Canvas("Canvas", new Vector2(1280, 720), match);
    }

    public Headless Game { get; }
    public Canvas Canvas { get; }
    public Transform Root => Canvas.Transform;

    public static void AssertRect(Rect expected, Rect actual, float tol = 0.01f)
    {
        Assert.True(MathF.Abs(expected.X - actual.X) < tol && MathF.Abs(expected.Y - actual.Y) < tol
                    && MathF.Abs(expected.Width - actual.Width) < tol && MathF.Abs(expected.Height - actual.Height) < tol,
            $"expected {expected}, got {actual}");
    }
}
