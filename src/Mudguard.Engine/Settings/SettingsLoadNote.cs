namespace Mudguard.Engine.Settings;

/// <summary>What the player should be told about how the settings were read at start.</summary>
public enum SettingsLoadNote
{
    /// <summary>Read as they were left (or a first run).</summary>
    None,
    /// <summary>The file was damaged or gone and the last good copy stood in for it.</summary>
    Restored,
    /// <summary>The file was damaged and there was no good copy: only what could still be read was kept.</summary>
    PartlyRead,
    /// <summary>Nothing could be read: the game starts afresh.</summary>
    Lost,
}
