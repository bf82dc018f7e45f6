namespace Mudguard.Engine.Presentation;

/// <summary>A rectangle: x, y of its minimum corner, width and height.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float XMax => X + Width;
    public float YMax => Y + Height;
    public System.Numerics.Vector2 Center => new(X + Width / 2, Y + Height / 2);
    /// <summary>Left and bottom edges inside, right and top edges outside.</summary>
    public bool Contains(System.Numerics.Vector2 p) => p.X >= X && p.X < XMax && p.Y >= Y && p.Y < YMax;
    public static Rect MinMax(float x0, float y0, float x1, float y1) => new(x0, y0, x1 - x0, y1 - y0);
}
