namespace Mudguard.Game.editor.userlevels;

/// <summary>One object of a level text: its template name, world x, y and z angle in degrees.</summary>
public readonly record struct PlacedObject(string Name, float X, float Y, float RotZ);
