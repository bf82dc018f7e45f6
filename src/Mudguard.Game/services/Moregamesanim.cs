using Mudguard.Engine;

namespace Mudguard.Game.services;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Presentation;
using Mudguard.Game.services.scenes;

/// <summary>
/// A banner on a screen texture that cycles four pictures, one every <see cref="speed"/> seconds,
/// until the object is destroyed; it shows its own picture until the first step.
/// </summary>
public class Moregamesanim : Component
{
    public static readonly string[] PicturePaths = { "Moregamestex/M1", "Moregamestex/M2", "Moregamestex/M3", "Moregamestex/M4" };

    /// <summary>Where the banner's pictures come from; the game makes them in code.</summary>
    public static Func<string, Texture?> LoadPicture = MoreGamesPictures.Load;

    public float speed = 0.5f;
    Texture?[] pictures = Array.Empty<Texture?>();
    int next;

    protected override void OnStart()
    {
        pictures = PicturePaths.Select(LoadPicture).ToArray();
        next = 0;
        CallLater(nameof(Step), speed);
    }

    public void Step()
    {
        if (Get<ScreenTexture>() is { } screen && pictures.Length > 0) screen.Texture = pictures[next];
        next = (next + 1) % Math.Max(1, pictures.Length);
        CallLater(nameof(Step), speed);
    }

    internal static void ResetStatics() => LoadPicture = MoreGamesPictures.Load;
}
