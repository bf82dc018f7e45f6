/*
 * Once checking begins, half a second after start, a level tile measures each frame how far it is
 * from the centre marker and eases its scale to match. A tile within reach writes its number into
 * LevelSelection_Zentar.SelectedLevel. LevelButtonsCreator_ZT gives its copies their number, lock
 * and back reference, through which UpdateSprite finds the pictures.
 */
using System.Globalization;
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.menus;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;

/// <summary>One level tile of the strip: grows and becomes the chosen level while it rests by the centre marker.</summary>
public class LevelSObject : Component
{
    public const float FocusReach = 3f, FocusScale = 1.5f, ScaleTime = 0.5f;

    public TextMesh? lvlNumber;
    public SpriteRenderer? skin;
    public LevelButtonsCreator_ZT? levelsBtnCreatorRef;
    public Transform? objToCheck;
    public int isLock;
    public bool canCheck;
    public Color col1, col2;

    public int Number => int.TryParse(lvlNumber?.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;

    protected override void OnStart()
    {
        CallLater(nameof(ActiveChecking), 0.5f);
        UpdateSprite();
        var c = skin != null ? skin.Color : Color.White;
        col1 = c.WithAlpha(1f);
        col2 = c.WithAlpha(0.3f);
    }

    public void UpdateSprite()
    {
        var pictures = levelsBtnCreatorRef.Exists() ? levelsBtnCreatorRef!._sprits : null;
        // Number is 1-based and 0 when the text does not parse; index -1 then fails the range
        // check and the picture stays.
        var i = Number - 1;
        if (skin != null && pictures != null && i >= 0 && i < pictures.Length) skin.Sprite = pictures[i];
    }

    public void ActiveChecking() => canCheck = true;

    /// <summary>The distance to the centre marker, to the nearest whole unit.</summary>
    public int checkFocusedBtn() => objToCheck.Exists()
        ? (int)MathF.Round(Vector3.Distance(Transform.Position, objToCheck!.Position))
        : int.MaxValue;

    protected override void OnAfterFrame()
    {
        if (!canCheck) return;
        // The distance is already rounded: 3.4 counts as 3 and keeps focus, 3.5 becomes 4 and
        // loses it.
        if (checkFocusedBtn() > FocusReach)
            Tween.ScaleTo(Owner, Tween.Args("scale", Vector3.One, "time", ScaleTime));
        else
        {
            Tween.ScaleTo(Owner, Tween.Args("scale", new Vector3(FocusScale), "time", ScaleTime));
            // A locked tile is chosen too; the level page's OpenUpgrade turns it down by isLock.
            LevelSelection_Zentar.SelectedLevel = Number;
        }
        if (skin != null) skin.Color = isLock == 1 ? col2 : col1;
    }
}
