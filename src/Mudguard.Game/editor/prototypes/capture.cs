using System.Collections;
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>Screen capture: copies the middle band of the screen into a texture and keeps it as PNG bytes.</summary>
public class capture : Component
{
    public const int Slots = 10;

    public static capture? Mee;
    public static byte[][] Photosarray = NewSlots();
    /// <summary>Slot the next capture fills; captures are taken only while it is at most 1.</summary>
    public static int Count;

    public Texture?[] tex = new Texture?[Slots];

    static byte[][] NewSlots() => Enumerable.Range(0, Slots).Select(_ => Array.Empty<byte>()).ToArray();

    internal static void ResetStatics()
    {
        Mee = null;
        Photosarray = NewSlots();
        Count = 0;
    }

    protected override void OnStart() => Mee = this;

    public void CapaturePic()
    {
        Log.Info("capture asked for");
        StartRoutine(nameof(Capture), 1);
    }

    public void Resetcapture()
    {
        for (int i = 0; i < Photosarray.Length; i++) Photosarray[i] = Array.Empty<byte>();
        Count = 0;
    }

    IEnumerator Capture(int unused)
    {
        if (Count > 1)
        {
            Log.Info("capture refused: slots full at " + Count);
            yield break;
        }
        Log.Info("capture into slot " + Count);
        int w = Screen.Width, h = Screen.Height;
        var slot = Count;
        tex[slot] = new Texture("capture " + slot, (int)MathF.Ceiling(w / 1.75f), h);
        yield return Wait.EndOfFrame;
        yield return ScreenPixels.NextDrawnFrame();
        var t = tex[slot]!;
        if (!ScreenPixels.Read(t, w / 4, 0, (int)(w / 1.75f), (int)(h / 1.05f)))
            Log.Info("capture: the screen could not be read, the picture stays blank");
        t.Apply();
        Photosarray[slot] = PictureCodec.EncodePng(t, alpha: false);
        Log.Info("captured " + Photosarray[slot].Length + " bytes");
    }
}

/// <summary>Shows the first captured picture on an image, then empties the capture slots.</summary>
public class showphotos : Component
{
    public Texture?[] Textures = new Texture?[capture.Slots];
    public Mudguard.Engine.UI.Image?[] Image = Array.Empty<Mudguard.Engine.UI.Image?>();
    public Sprite? Spr1;

    public void ShowImage()
    {
        var bytes = capture.Photosarray[0];
        if (bytes.Length == 0)
        {
            // Nothing captured yet: keep what the image shows.
            Log.Info("no captured picture to show");
        }
        else
        {
            Texture picture;
            try { picture = PictureCodec.Decode(bytes, "captured picture"); }
            catch (PictureFormatException e)
            {
                Log.Info("captured picture does not read: " + e.Message);
                ResetCapture();
                return;
            }
            Textures[0] = picture;
            int w = Math.Min(Screen.Width / 2, picture.Width), h = Math.Min(Screen.Height / 2, picture.Height);
            // The lower left corner: texture rows run from the top.
            Spr1 = new Sprite(picture, new Rect(0, picture.Height - h, w, h), "captured");
            if (Image.Length > 0 && Image[0].Exists()) Image[0]!.Sprite = Spr1;
        }
        ResetCapture();
    }

    static void ResetCapture()
    {
        if (capture.Mee.Exists()) capture.Mee!.Resetcapture();
        else
        {
            for (int i = 0; i < capture.Photosarray.Length; i++) capture.Photosarray[i] = Array.Empty<byte>();
            capture.Count = 0;
        }
    }
}
