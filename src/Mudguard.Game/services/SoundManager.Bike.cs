namespace Mudguard.Game.services;

using Mudguard.Game.riding;

/// <summary>The scene's sound service is what the bikes find as their sound service.</summary>
public partial class SoundManager : IBikeSounds
{
}
