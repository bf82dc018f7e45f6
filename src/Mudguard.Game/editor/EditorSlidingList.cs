using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Tweens;
using Mudguard.Engine.UI;

namespace Mudguard.Game.editor;

using Mudguard.Engine.Core;

/// <summary>
/// A strip of buttons at the edge of the editor that slides out and back (the palette of
/// <see cref="InventoryList"/>, the themes of <see cref="ThemesList"/>): its copies of one button,
/// its slide, and the buttons that open it, hidden during a test ride.
/// </summary>
public abstract class EditorSlidingList : Component
{
    public Button? gob;
    /// <summary>Makes another button like <see cref="gob"/> under the given parent.</summary>
    public Func<Transform, Button>? gobCopy;
    public readonly List<Button> items = new();
    public Inventory? inventoryScript;
    public SceneObject? ListObject, ListButton, ListButton2;
    /// <summary>How far the strip slides out.</summary>
    public int slideValue;

    readonly Dictionary<SceneObject, Vector3> home = new();

    protected EditorSlidingList(int slideValue) => this.slideValue = slideValue;

    /// <summary>Which way the strip slides out, one unit long.</summary>
    protected abstract Vector3 OpenDirection { get; }

    /// <summary>Closes the strip if it is open.</summary>
    protected abstract void HideList();

    /// <summary>Fills <see cref="items"/> with <paramref name="count"/> copies of <see cref="gob"/> beside it.</summary>
    protected void CopyButtons(int count)
    {
        if (gob == null || gobCopy == null) return;
        for (var i = 0; i < count; i++)
        {
            var copy = gobCopy(gob.Transform.Parent!);
            copy.Owner.Name = gob.Owner.Name + i;
            copy.Transform.LocalScale = Vector3.One;
            items.Add(copy);
        }
    }

    protected void Slide(bool open)
    {
        foreach (var o in new[] { ListObject, ListButton2 })
        {
            if (o == null) continue;
            // Measured from where the strip was built, so a toggle in mid-slide cannot walk it off its place.
            if (!home.TryGetValue(o, out var closed)) home[o] = closed = o.Transform.LocalPosition;
            var to = open ? closed + OpenDirection * slideValue : closed;
            Tween.MoveTo(o, Tween.Args("position", to, "time", InventoryList.SlideTime, "islocal", true));
        }
    }

    public void TestingOpened()
    {
        HideList();
        CallLater(nameof(HideListButton), 0.5f);
    }

    public void EditorOpened()
    {
        CancelCall(nameof(HideListButton));
        ListButton?.SetActive(true);
        ListButton2?.SetActive(true);
    }

    public void HideListButton()
    {
        ListButton?.SetActive(false);
        ListButton2?.SetActive(false);
    }
}
