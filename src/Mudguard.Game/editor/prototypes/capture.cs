/*
 * Copies part of the screen into a texture and stores it as PNG bytes in a static array, in the
 * slot given by Count. CapaturePic starts the routine, which waits for a drawn frame before
 * reading and encoding; showphotos later decodes slot 0 and empties the slots.
 */
using System.Collections;
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.editor.prototypes;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Pictures;
using Mudguard.Engine.Presentation;

/// <summary>Screen capture: copies the middle band of the screen into a texture and keeps it as PNG bytes.</summary>
public class capture : Component
{
    public const int Slots = 10;

    public static capture? Mee;
    public static byte[][] Photosarray = NewSlots();
    /// <summary>Slot the next capture fills; captures are taken only while it is at most 1.</summary>
    public static int Count;

    public Texture?[] tex = new Texture?[Slots];

    /// <summary>
    /// Slots start as empty arrays rather than null, so readers can test Length directly.
    /// </summary>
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
        // Held in a local because the routine pauses twice below, and Resetcapture may set Count
        // back meanwhile.
        var slot = Count;
        tex[slot] = new Texture("capture " + slot, (int)MathF.Ceiling(w / 1.75f), h);
        yield return Wait.EndOfFrame;
        yield return ScreenPixels.NextDrawnFrame();
        var t = tex[slot]!;
        // At 1280 by 720 the texture is 732 by 720, while the arguments here are 320, 0, 731 and
        // 685.
        if (!ScreenPixels.Read(t, w / 4, 0, (int)(w / 1.75f), (int)(h / 1.05f)))
            Log.Info("capture: the screen could not be read, the picture stays blank");
        t.Apply();
        Photosarray[slot] = PictureCodec.EncodePng(t, alpha: false);
        Log.Info("captured " + Photosarray[slot].Length + " bytes");
    }
}
