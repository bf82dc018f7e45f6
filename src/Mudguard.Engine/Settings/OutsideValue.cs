namespace Mudguard.Engine.Settings;

/// <summary>A text the settings file keeps in a value file of its own, as the file's line names it.</summary>
public sealed record OutsideValue(string FileName);
