/*
 * Shows one page of KeffJsonListParser.AllUserLevelsList as rows under sliderpage. OnStart, the
 * ready event and the tab buttons all lead to createTiles, which clears the old rows and lets
 * Create build new ones from index NUM on. While the list holds fewer than two entries nothing is
 * built and loadingAnim stays on; the ready event then repeats the check, and the failure event
 * replaces the waiting sign with a message. The page start is static, so a list created later
 * opens on the page last chosen.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.editor.userlevels.lists;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Web;
using Mudguard.Game.editor.userlevels.texture;

/// <summary>
/// The online list of player levels: a page of up to 50 rows from the online list, chosen by tab
/// buttons; data rows get their record through the message "TimeMsg", numbered rows only a number.
/// </summary>
public class SliderControlVertical : Component
{
    public const string NetworkError = "Network Error..Pls check Internet..";
    public const string NoData = "Data not available";
    public const string NewTitle = "New user created levels";
    public const string TopTitle = "Top user created levels";

    public static SliderControlVertical? mee;
    /// <summary>Start index of the page shown; outlives the scene.</summary>
    public static int currentSlectedTab;

    public SceneObject? sliderpage;
    public Template? refObj;
    public SceneObject? loadingAnim;
    public Text? headTxt;
    public Text? dataErrorText;
    public SceneObject? sortListObject;
    public Button?[] allBtns = Array.Empty<Button?>();
    public Scrollbar? _scroller;
    /// <summary>1: numbered rows without data (the older screens); any other value: data rows.</summary>
    public int rows = 1;
    public int totalButtons = 2;
    public float yDeff = 2f;
    /// <summary>
    /// Twenty page starts, 50 apart: 1, 51, 101 and so on up to 951.
    /// </summary>
    public int[] tabSeries = Enumerable.Range(0, 20).Select(k => 1 + 50 * k).ToArray();
    public int NUM;
    public float minXLimit;
    /// <summary>Space between data rows, in canvas units.</summary>
    public float rowSpacing = 96f;

    SceneObject?[] rowObjects = Array.Empty<SceneObject?>();
    bool subscribed;

    /// <summary>
    /// The page start outlives every instance, so only this method or a new tab choice changes it.
    /// </summary>
    internal static void ResetStatics()
    {
        mee = null;
        currentSlectedTab = 0;
    }

    public IReadOnlyList<SceneObject?> Rows => rowObjects;

    protected override void OnEnabled()
    {
        // Both events are static: a handler left on them would be called after this object is
        // gone, and one added twice would build the page twice. The flag keeps adding and removing
        // paired, even when OnDestroyed runs OnDisabled a second time.
        if (subscribed) return;
        KeffJsonListParser.topLevelsReadyEvent += checkDataReadyForTiles;
        OnlineLevelList.listFailedEvent += ListFailed;
        subscribed = true;
    }

    protected override void OnDisabled()
    {
        if (!subscribed) return;
        KeffJsonListParser.topLevelsReadyEvent -= checkDataReadyForTiles;
        OnlineLevelList.listFailedEvent -= ListFailed;
        subscribed = false;
    }

    protected override void OnDestroyed() => OnDisabled();

    protected override void OnStart()
    {
        mee = this;
        totalButtons = 50;
        rowObjects = new SceneObject?[totalButtons];
        if (sortListObject.Exists() && allBtns.Length == 0) allBtns = sortListObject!.GetAllInChildren<Button>(true).ToArray();
        checkDataReadyForTiles();
        SetError("");
        // Written last, because the SetError("") before it would wipe the message.
        if (!Network.IsReachable) SetError(NetworkError);
    }

    public void checkDataReadyForTiles()
    {
        // A list of 0 or 1 entries counts as not loaded; the ready event runs this method again.
        if (KeffJsonListParser.AllUserLevelsList.Count < 2)
        {
            Log.Info("online list not ready yet");
            if (loadingAnim.Exists()) loadingAnim!.SetActive(true);
            return;
        }
        createTiles(currentSlectedTab);
        if (loadingAnim.Exists()) loadingAnim!.SetActive(false);
    }

    /// <summary>No list is coming: the waiting line says so instead of waiting on for ever.</summary>
    void ListFailed()
    {
        // A failure does not matter once a usable list is held. Otherwise a waiting object with a
        // ScreenText stays visible and carries the message itself, while one without is hidden and
        // dataErrorText speaks instead.
        if (KeffJsonListParser.AllUserLevelsList.Count >= 2 || !loadingAnim.Exists()) return;
        if (loadingAnim!.Get<ScreenText>() is { } line) line.Content = NoData;
        else
        {
            loadingAnim.SetActive(false);
            SetError(NoData);
        }
    }

    public void createTiles(int num)
    {
        NUM = num;
        clearTiles();
        Create();
    }

    public void clearTiles()
    {
        // Slots are emptied as well as their objects destroyed, so Rows hands out no destroyed
        // row, and a shorter page leaves null in the slots it does not fill.
        for (int i = 0; i < rowObjects.Length; i++)
        {
            if (rowObjects[i].Exists()) SceneObject.DestroyNow(rowObjects[i]);
            rowObjects[i] = null;
        }
    }

    public void Create()
    {
        if (refObj == null || !sliderpage.Exists()) return;
        // Covers a call made before OnStart has sized the array. Replacing the array drops its
        // references without destroying the rows, so clearTiles has to come first, as it does in
        // createTiles.
        if (rowObjects.Length < totalButtons) rowObjects = new SceneObject?[totalButtons];
        if (rows == 1)
        {
            // With totalButtons at 50, i runs from 0 to 48 and the rows are numbered 1 to 49; with
            // yDeff at 2 they start at heights 2, 4, 6 and so on.
            for (int i = 0; i <= totalButtons - 2; i++)
            {
                var o = refObj.Create(new Vector3(0.3f, yDeff * i + 2, 0.1f), null, null);
                o.SetActive(true);
                o.Transform.SetParent(sliderpage!.Transform, true);
                o.Name = "Button" + i;
                if (o.Get<Tile>() is { } tile && tile.srNoTxt.Exists()) tile.srNoTxt!.Content = (i + 1).ToString();
                rowObjects[i] = o;
            }
            return;
        }
        var list = KeffJsonListParser.AllUserLevelsList;
        for (int i = 0; i < totalButtons; i++)
        {
            // The list may end inside the page: with 120 entries and NUM at 101, rows 0 to 18 show
            // entries 101 to 119, and row 19 would need entry 120, so the loop stops.
            if (i + NUM >= list.Count)
            {
                Log.Info("online list has no entry " + (i + NUM));
                // The message appears only when the list ends within the first five rows and no
                // waiting sign is active; a page that ends later is simply shorter.
                if (i <= 4 && !(loadingAnim.Exists() && loadingAnim!.ActiveSelf)) SetError(NoData);
                break;
            }
            var o = refObj.Create(parent: sliderpage!.Transform);
            o.SetActive(true);
            PlaceRow(o, i);
            // The receiver is found by this text, as in UserLevel_ZT.TimeMsg, so renaming that
            // method alone breaks the link without a compile error.
            o.Send("TimeMsg", list[i + NUM]);
            rowObjects[i] = o;
            SetError("");
        }
        // Dropping a call still pending means quick tab changes end in a single scroll reset, half
        // a second after the last one.
        CancelCall(nameof(SetScrolValToZero));
        CallLater(nameof(SetScrolValToZero), 0.5f);
    }

    /// <summary>Rows go down the content from its top.</summary>
    void PlaceRow(SceneObject o, int i)
    {
        var rt = RectTransform.Of(o);
        rt.SetAnchors(new Vector2(0.5f, 1), new Vector2(0.5f, 1));
        // The anchor is the top centre, so y goes negative: at a spacing of 96, row 0 is centred
        // at -48 and row 1 at -144. The content height below only grows, reaching at least 4800
        // for 50 rows.
        rt.AnchoredPosition = new Vector2(0, -rowSpacing * (i + 0.5f));
        o.Transform.LocalScale = Vector3.One;
        o.Transform.LocalRotation = Quaternion.Identity;
        var c = RectTransform.Of(sliderpage!);
        c.SizeDelta = new Vector2(c.SizeDelta.X, MathF.Max(c.SizeDelta.Y, rowSpacing * (i + 1)));
    }

    public void ShowLevelsList(int serialNo)
    {
        // An index without a page start is ignored and leaves the current page alone. Index 2, for
        // example, gives start 101 and so entries 101 to 150.
        if (serialNo < 0 || serialNo >= tabSeries.Length) return;
        currentSlectedTab = tabSeries[serialNo];
        createTiles(currentSlectedTab);
        if (sortListObject.Exists())
            foreach (var b in sortListObject!.GetAllInChildren<Button>(true)) b.Interactable = true;
        // The disabled button marks the open tab, so allBtns must be in the same order as
        // tabSeries. All buttons are enabled first to release the previous one.
        if (serialNo < allBtns.Length && allBtns[serialNo].Exists()) allBtns[serialNo]!.Interactable = false;
        if (headTxt.Exists()) headTxt!.Content = serialNo == 1 ? NewTitle : TopTitle;
    }

    public void SetScrolValToZero()
    {
        if (_scroller.Exists()) _scroller!.Value = 0f;
        // Without a bar of its own a vertical list goes back to its top row.
        else if (Owner.Get<ScrollRect>() is { } view) view.VerticalNormalizedPosition = 1f;
    }

    public void posDelay() => Transform.Position = new Vector3(0, minXLimit, 10);

    void SetError(string text)
    {
        if (dataErrorText.Exists()) dataErrorText!.Content = text;
    }
}
