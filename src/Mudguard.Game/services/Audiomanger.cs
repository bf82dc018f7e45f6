using Mudguard.Engine;

namespace Mudguard.Game.services;

using Mudguard.Engine.Audio;
using Mudguard.Engine.Core;

/// <summary>Plays the result panels' jingles from its own clip list on its own source. Ignores the mute flags.</summary>
public class Audiomanger : Component
{
    public static Audiomanger? Obj;

    /// <summary>0: in-game start jingle; 3: result jingle; 4: second result jingle.</summary>
    public AudioClip?[] Allclips = Array.Empty<AudioClip?>();

    internal static void ResetStatics() => Obj = null;

    protected override void OnCreated() => Obj = this;

    protected override void OnStart() => Ingamesound();

    public void Ingamesound() => PlayOnce(0);
    public void Levelfailsound() => PlayOnce(3);
    public void Levelcompletesound() => PlayOnce(4);

    void PlayOnce(int index)
    {
        var src = Get<AudioSource>();
        if (src == null || index >= Allclips.Length) return;
        src.Clip = Allclips[index];
        src.Loop = false;
        src.Play();
    }
}
