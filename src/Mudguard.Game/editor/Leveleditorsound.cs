/*
 * Plays clips from Sounds by index on the object's AudioSource, either as a short check sound or
 * as a loop that lasts until Stopsound. A missing source or an index out of range does nothing.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.editor;

using Mudguard.Engine.Audio;
using Mudguard.Engine.Core;
using Mudguard.Game.shared.looks;

/// <summary>The editor's own sound player on "Soundmanager", apart from the scene's sound service.</summary>
public class Leveleditorsound : Component
{
    public AudioClip?[] Sounds = Array.Empty<AudioClip?>();

    AudioSource? Source => Get<AudioSource>();

    public void Checksound(int n)
    {
        if (Source is not { } s || n < 0 || n >= Sounds.Length) return;
        s.Clip = Sounds[n];
        if (!s.IsPlaying) s.PlayOneShot(Sounds[n]);
        s.Loop = false;
        // Scheduled even when nothing new was started, so a check sound during a loop ends that
        // loop half a second later.
        CallLater(nameof(Stopsound), 0.5f);
    }

    public void Checksoundloop(int n)
    {
        if (Source is not { } s || n < 0 || n >= Sounds.Length) return;
        s.Clip = Sounds[n];
        if (!s.IsPlaying) s.Play();
        s.Loop = true;
    }

    public void Stopsound() => Source?.Stop();
}
