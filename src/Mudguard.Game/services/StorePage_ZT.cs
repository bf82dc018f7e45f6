using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.services;

using Mudguard.Engine.Core;

/// <summary>
/// The store popup: animates its pieces in, registers on the page back-stack and pages a strip of
/// four pages sideways with two arrow buttons. The page is kept while the scene lives.
/// </summary>
public class StorePage_ZT : Component
{
    public SceneObject?[] objectsType1 = Array.Empty<SceneObject?>();
    public SceneObject?[] objectsType2 = Array.Empty<SceneObject?>();
    public SceneObject?[] objectsType3 = Array.Empty<SceneObject?>();
    public SceneObject?[] objectsType4 = Array.Empty<SceneObject?>();
    public float val = 1000f;
    /// <summary>The strip that holds the pages side by side.</summary>
    public SceneObject? Slider;
    /// <summary>Local x of the strip for pages 0 to 3.</summary>
    public int[] StorePos = { 0, -1215, -2426, -3730 };
    public Transform?[] pagePoses = Array.Empty<Transform?>();
    /// <summary>0: previous-page button, 1: next-page button.</summary>
    public Transform?[] prvNxtBtns = new Transform?[2];
    public int index;

    public static int StorePageCount;

    const float SlideTime = 0.5f;
    int LastPage => StorePos.Length - 1;

    protected override void OnEnabled()
    {
        PopupEntrance.DropIn(objectsType1, val, 1f, i => 0.2f * (i + 1));
        PopupEntrance.RiseIn(objectsType2, val, 0.5f, j => 0.2f + 0.1f * j);
        PopupEntrance.FadeIn(objectsType3, 1f);
        // The slide-ins wait on from where the rising pieces' delays left off.
        var after = 0.2f + 0.1f * objectsType2.Length;
        PopupEntrance.SlideInFromX(objectsType4, -1000f, 1f, k => after + 0.2f * k);
        handlePrvNxtButtons();
    }

    public void Open()
    {
        Owner.SetActive(true);
        BackNavController.Push(Owner, checkBack);
    }

    public void Close() => Owner.SetActive(false);

    public void OpenMenu() => Close();

    public void backClose() => Close();

    public void checkBack() { }

    public void AssaingPrices() { }

    public void MoveStorePageF()
    {
        if (index < LastPage)
        {
            index++;
            SlideTo(StorePos[index]);
        }
        handlePrvNxtButtons();
    }

    public void MoveStorePageB()
    {
        if (index > 0)
        {
            index--;
            SlideTo(StorePos[index]);
        }
        handlePrvNxtButtons();
    }

    /// <summary>Slides to a page anchor. The page becomes the arrows' page too, or they would page on from the old one.</summary>
    public void gotoPage(int num)
    {
        if (num < 0 || num >= pagePoses.Length || pagePoses[num] is not { } anchor) return;
        if (num <= LastPage) index = num;
        Tween.MoveTo(Slider, Tween.Args("position", anchor.LocalPosition, "islocal", true, "time", SlideTime));
        handlePrvNxtButtons();
    }

    public void resetStore()
    {
        index = 0;
        SlideTo(StorePos[0]);
    }

    public void handlePrvNxtButtons()
    {
        prvNxtBtns.ElementAtOrDefault(0)?.Owner.SetActive(index > 0);
        prvNxtBtns.ElementAtOrDefault(1)?.Owner.SetActive(index < LastPage);
        StorePageCount++;
        Log.Info("StorePageCount" + StorePageCount);
    }

    void SlideTo(float x) => Tween.MoveTo(Slider, Tween.Args("x", x, "islocal", true, "time", SlideTime));

    internal static void ResetStatics() => StorePageCount = 0;
}
