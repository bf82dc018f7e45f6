/*
 * Builds the button that offers a rewarded video for coins. Build makes a sliced canvas button,
 * adds the WatchVideoForCoins component and a click sound to the same object, then lays the icons
 * and labels on top as children. Pressing it plays the sound and then runs the component's action.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.services;

using Mudguard.Engine.Audio;
using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.shared.looks;

/// <summary>The watch-video button as a canvas element: play icon, "WATCH VIDEO" and the +200 coins it pays.</summary>
public static class WatchVideoButton
{
    public static readonly Vector2 Size = new(340, 104);

    public static WatchVideoForCoins Build(Transform parent, Vector2 position, Vector2? anchor = null, string name = "WatchVideoForCoins")
    {
        var button = Ui.Button(name, parent, TextureMaker.Button(Palette.ButtonGreen), Size, position, null, anchor);
        button.Owner.Get<Image>()!.Type = ImageType.Sliced;
        var watch = button.Owner.Add<WatchVideoForCoins>();
        var click = button.Owner.Add<AudioSource>();
        // Both handlers hang on the same click; the sound is added first, ahead of the call that
        // asks for the ad.
        button.OnClick.Add(() => click.PlayOneShot(Sounds.Click));
        button.OnClick.Add(watch.WatchVideoForCoinsBtn);

        var face = button.Owner.Transform;
        Picture("PlayIcon", face, AdLooks.PlayIcon(), new Vector2(70, 70), new Vector2(-118, 5));
        var title = Ui.Text("WatchLabel", face, "WATCH VIDEO", 27, new Vector2(220, 40), new Vector2(38, 18));
        title.Bold = true;
        Plain(title, Palette.Text, TextAlign.MiddleLeft);
        Picture("CoinIcon", face, TextureMaker.Coin(64), new Vector2(34, 34), new Vector2(-56, -20));
        // The amount comes from the constant that OnSuccessFullForCoins adds, so label and payment
        // change together.
        var amount = Ui.Text("RewardLabel", face, $"+{WatchVideoForCoins.Reward}", 26, new Vector2(160, 36), new Vector2(40, -20));
        amount.Bold = true;
        Plain(amount, Palette.GoldLight, TextAlign.MiddleLeft);
        return watch;
    }

    /// <summary>
    /// Pictures are taken out of pointer hits, so a press on an icon counts for the button under
    /// it.
    /// </summary>
    static void Picture(string name, Transform parent, Texture texture, Vector2 size, Vector2 position)
        => Ui.Image(name, parent, new Sprite(texture), size, position).RaycastTarget = false;

    static void Plain(Text t, Color color, TextAlign align)
    {
        t.Color = color;
        t.Align = align;
        t.Wrap = false;
        t.RaycastTarget = false;
    }
}
