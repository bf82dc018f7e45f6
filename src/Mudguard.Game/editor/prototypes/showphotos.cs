using System.Collections;
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.editor.prototypes;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Pictures;
using Mudguard.Engine.Presentation;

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
            // Stored bytes may be anything; a picture that does not decode is only not shown.
            catch (Exception e)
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
