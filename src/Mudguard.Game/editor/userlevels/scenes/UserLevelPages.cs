/*
 * Builds the user-level screens of the canvas and links their components to one another. AddTo
 * makes the hub component first, then the popups that refer back to it, and lastly the hub's
 * visible panel, whose buttons need both the hub and the code popup. Each builder follows the same
 * path: root, component if it has one, card, controls, references, then hidden. Showing and
 * switching is left to the components, apart from a few small handlers written here.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.editor.userlevels.scenes;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.editor.userlevels.lists;
using Mudguard.Game.editor.userlevels.popups;
using Mudguard.Game.menus;
using Mudguard.Game.services.scenes;
using Mudguard.Game.shared.looks;

/// <summary>The user-level pages of the home canvas: the hub with the online list, and its four popups.</summary>
public static class UserLevelPages
{
    /// <summary>
    /// The handles a caller needs to open the pages. Downloaded is a plain object because that
    /// popup has no component of its own on its root.
    /// </summary>
    public sealed record Pages(UserLevels_ZT Hub, CreatedLevels_ZT Created, CreateNewLevel_ZT NewLevel, DownloadLevels_ZT EnterCode, SceneObject Downloaded);

    public static Pages AddTo(Transform canvas, Menu_Zentar? menu, SelectWorld_ZT? worlds)
    {
        var holder = Ui.Element("UserLevels", canvas, Vector2.Zero, Vector2.Zero);
        holder.Stretch();
        // The hub component sits on the holder, while the panel it shows and hides is a child.
        // Hiding the panel therefore leaves the component's own object active.
        var hub = holder.Owner.Add<UserLevels_ZT>();
        // Both references may be null and are passed on as they are.
        hub.menuScriptRef = menu;
        hub.woldselectionRef = worlds;
        var created = CreatedPopup(canvas, hub);
        var downloaded = DownloadedPopup(canvas, hub);
        var enterCode = EnterCodePopup(canvas, hub);
        // Needs the created-levels popup for its way back, so it comes after it. The link the
        // other way can only be set once both exist, on the next line.
        var newLevel = NewLevelPopup(canvas, created);
        created.cretePop2 = newLevel.Owner;
        hub.createPop1 = created.Owner;
        hub.downloadPop = downloaded;
        // Comes last because the ENTER CODE button captures the finished code popup.
        Hub(holder.Transform, hub, enterCode);
        return new Pages(hub, created, newLevel, enterCode, downloaded);
    }

    static void Hub(Transform holder, UserLevels_ZT hub, DownloadLevels_ZT enterCode)
    {
        var root = PopupLooks.Root("UserLevelsPanel", holder);
        PopupLooks.Dim(root.Transform);
        var card = PopupLooks.Card(root.Transform, new Vector2(1160, 660));
        PopupLooks.Heading(card.Transform, "USER LEVELS");
        PopupLooks.Close(card.Transform, PopupLooks.Clicked(hub.OpenMenu));

        var size = new Vector2(300, 76);
        // Buttons are 300 wide around x = -390, so they fill -540 to -240 and leave the right of
        // the card to the online list. ENTER CODE has its handler here: it closes the hub before
        // opening the code popup, so the two are not up together.
        var buttons = new[]
        {
            PopupLooks.Action("MyLevelsButton", card.Transform, "MY LEVELS", Palette.ButtonOrange, size, new Vector2(-390, 150), PopupLooks.Clicked(hub.OpenCreatedLvlPop), 28),
            PopupLooks.Action("DownloadedButton", card.Transform, "DOWNLOADED", Palette.ButtonBlue, size, new Vector2(-390, 50), PopupLooks.Clicked(hub.OpenDownloadedLevels), 28),
            PopupLooks.Action("EnterCodeButton", card.Transform, "ENTER CODE", Palette.ButtonGreen, size, new Vector2(-390, -50), PopupLooks.Clicked(() => { hub.Close(); enterCode.Open(); }), 28),
            PopupLooks.Action("WorldsButton", card.Transform, "RACE WORLDS", Palette.ButtonGrey, size, new Vector2(-390, -150), PopupLooks.Clicked(hub.OpenWorldSelection), 28),
        };
        // Beside the card rather than in it: the card's own drop would carry it off.
        var online = OnlineList(root.Transform, hub);

        // This is the panel, not the holder; pointing it at the holder would switch the hub
        // component off along with the view.
        hub.userLevelsPop = root;
        hub.objectsType1 = new SceneObject?[] { card.Owner };
        hub.objectsType2 = buttons.Select(b => (SceneObject?)b.Owner).ToArray();
        hub.objectsType3 = new SceneObject?[] { online };
        root.SetActive(false);
    }

    /// <summary>
    /// The parent passed in is the panel's root, although the parameter is called card. Positions
    /// are therefore relative to the root, and the list is a sibling of the card.
    /// </summary>
    static SceneObject OnlineList(Transform card, UserLevels_ZT hub)
    {
        // 680 wide around x = 180 gives -160 to 520, clear of the buttons that end at -240 and
        // inside the card's edge at 580.
        var panel = Ui.Element("OnlineLevels", card, new Vector2(680, 520), new Vector2(180, -40));
        // Drawn over the card, which is an earlier sibling.
        var head = UserLevelLooks.Label("ListTitle", panel.Transform, SliderControlVertical.TopTitle, 28, new Vector2(420, 40), new Vector2(-120, 236), Palette.GoldLight, true);
        head.Align = TextAlign.MiddleLeft;
        var tabs = Ui.Element("SortList", panel.Transform, new Vector2(240, 52), new Vector2(220, 236));
        var (view, content, bar) = UserLevelLooks.Scroller("OnlineScroll", panel.Transform, new Vector2(650, 430), new Vector2(-10, -20), horizontal: false);
        var list = view.Owner.Add<SliderControlVertical>();
        list.rows = 2;
        list.refObj = UserLevelTiles.OnlineRow;
        list.sliderpage = content.Owner;
        list.headTxt = head;
        // The bar's value counts from the bottom, so the list goes to its top rows itself.
        _ = bar;
        // Row height plus a gap of 10; taken from the tile's size so a taller row keeps the gap.
        list.rowSpacing = UserLevelTiles.RowSize.Y + 10;
        // A tab's place in the array equals the number it passes to ShowLevelsList: 0 for TOP, 1
        // for NEW. Keep the two in step when adding a tab.
        list.allBtns = new[]
        {
            PopupLooks.Action("TopTab", tabs.Transform, "TOP", Palette.ButtonBlue, new Vector2(112, 48), new Vector2(-60, 0), PopupLooks.Clicked(() => list.ShowLevelsList(0)), 22),
            PopupLooks.Action("NewTab", tabs.Transform, "NEW", Palette.ButtonBlue, new Vector2(112, 48), new Vector2(60, 0), PopupLooks.Clicked(() => list.ShowLevelsList(1)), 22),
        };
        list.sortListObject = tabs.Owner;
        var wait = PopupLooks.Icon("LoadingAnim", panel.Transform, StartupLooks.Wheel.Texture, 80, new Vector2(-10, -20));
        // 240 degrees a second is one turn in 1.5 seconds; the minus sign sets the direction.
        wait.Owner.Add<Spinner>().DegreesPerSecond = new Vector3(0, 0, -240);
        list.loadingAnim = wait.Owner;
        // Empty until there is something to report, and placed 70 below the wheel's centre so the
        // two don't share a spot.
        list.dataErrorText = UserLevelLooks.Label("DataErrorText", panel.Transform, "", 24, new Vector2(600, 40), new Vector2(-10, -90), Palette.Orange);
        return panel.Owner;
    }

    static CreatedLevels_ZT CreatedPopup(Transform canvas, UserLevels_ZT hub)
    {
        var root = PopupLooks.Root("CreatedLevelsPopup", canvas);
        var popup = root.Add<CreatedLevels_ZT>();
        // The way back to the hub, set before the close button is wired to Back.
        popup.userLevelsScript = hub;
        var dim = PopupLooks.Dim(root.Transform);
        var card = PopupLooks.Card(root.Transform, new Vector2(1100, 560));
        PopupLooks.Heading(card.Transform, "MY LEVELS");
        PopupLooks.Close(card.Transform, PopupLooks.Clicked(popup.Back));
        var (view, content, bar) = UserLevelLooks.Scroller("CreatedScroll", card.Transform, new Vector2(1000, 280), new Vector2(0, 20), horizontal: true);
        var list = view.Owner.Add<SlidercreatelvlControlHorizontal>();
        list.refObj = UserLevelTiles.Created;
        list.sliderpager = content.Owner;
        list.aa = UserLevelLooks.ThemePictures;
        list._scroller = bar;
        // The hub and the list hold the same scroll bar, so a change made through either is seen
        // by both.
        hub.scroll2 = bar;
        var hint = PopupLooks.Line("Hint", card.Transform, "Edit a level until you publish it; published levels can be played and shared.", 22,
            new Vector2(900, 34), new Vector2(0, -168));
        var make = PopupLooks.Action("NewLevelButton", card.Transform, "NEW LEVEL", Palette.ButtonGreen, new Vector2(280, 72), new Vector2(0, -224),
            PopupLooks.Clicked(popup.OpenCreateNewPop), 28);
        popup.objectsType1 = new SceneObject?[] { card.Owner };
        popup.objectsType2 = new SceneObject?[] { make.Owner };
        popup.objectsType3 = new SceneObject?[] { dim.Owner, hint.Owner };
        root.SetActive(false);
        return popup;
    }

    static SceneObject DownloadedPopup(Transform canvas, UserLevels_ZT hub)
    {
        var root = PopupLooks.Root("DownloadedLevelsPopup", canvas);
        PopupLooks.Dim(root.Transform);
        var card = PopupLooks.Card(root.Transform, new Vector2(1100, 500));
        PopupLooks.Heading(card.Transform, "DOWNLOADED LEVELS");
        // With no component on this popup to do it, the handler itself hides the root and reopens
        // the hub.
        PopupLooks.Close(card.Transform, PopupLooks.Clicked(() => { root.SetActive(false); hub.Open(); }));
        var (view, content, bar) = UserLevelLooks.Scroller("DownloadedScroll", card.Transform, new Vector2(1000, 280), new Vector2(0, -10), horizontal: true);
        var list = view.Owner.Add<SliderControlHorizontal>();
        list.refObj = UserLevelTiles.Downloaded;
        list.sliderpage = content.Owner;
        list.aa = UserLevelLooks.ThemePictures;
        list._scroller = bar;
        PopupLooks.Line("Hint", card.Transform, "Every level you have opened is kept here.", 22, new Vector2(900, 34), new Vector2(0, -200));
        root.SetActive(false);
        return root;
    }

    static DownloadLevels_ZT EnterCodePopup(Transform canvas, UserLevels_ZT hub)
    {
        var root = PopupLooks.Root("EnterCodePopup", canvas);
        var popup = root.Add<DownloadLevels_ZT>();
        popup.userLvlsScriptRef = hub;
        PopupLooks.Dim(root.Transform);
        var card = PopupLooks.Card(root.Transform, new Vector2(720, 420));
        PopupLooks.Heading(card.Transform, "ENTER A LEVEL CODE");
        PopupLooks.Close(card.Transform, PopupLooks.Clicked(popup.Back));
        PopupLooks.Line("Hint", card.Transform, "Type the code a friend shared with you.", 24, new Vector2(600, 34), new Vector2(0, 90));
        // The last argument limits typing to 12 characters.
        var field = UserLevelLooks.Field("CodeField", card.Transform, "level code", new Vector2(420, 72), new Vector2(0, 10), 12);
        var submit = PopupLooks.Action("GetLevelButton", card.Transform, "GET LEVEL", Palette.ButtonGreen, new Vector2(280, 72), new Vector2(0, -110),
            PopupLooks.Clicked(popup.DownLoadLevel), 28);
        // Starts disabled because the field is empty. From then on the check run on each text
        // change decides.
        submit.Interactable = false;
        popup.inputText = field;
        popup.submitBtn = submit;
        // Added after the field and the button are assigned, since the check belongs to the popup
        // and works through those references.
        field.OnValueChanged.Add(_ => popup.checkToActivate());
        popup.objectsType1 = new SceneObject?[] { card.Owner };
        popup.objectsType2 = new SceneObject?[] { submit.Owner };
        root.SetActive(false);
        return popup;
    }

    static CreateNewLevel_ZT NewLevelPopup(Transform canvas, CreatedLevels_ZT created)
    {
        var root = PopupLooks.Root("NewLevelPopup", canvas);
        var popup = root.Add<CreateNewLevel_ZT>();
        popup.createdLvlsScripRef = created;
        PopupLooks.Dim(root.Transform);
        var card = PopupLooks.Card(root.Transform, new Vector2(760, 560));
        PopupLooks.Heading(card.Transform, "NEW LEVEL");
        PopupLooks.Close(card.Transform, PopupLooks.Clicked(popup.Back));
        UserLevelLooks.Label("NameLabel", card.Transform, "YOUR NAME", 26, new Vector2(500, 36), new Vector2(0, 150), Palette.TextDim, true);
        var field = UserLevelLooks.Field("NameField", card.Transform, "creator name", new Vector2(460, 72), new Vector2(0, 96), 16);
        UserLevelLooks.Label("LengthLabel", card.Transform, "TRACK LENGTH", 26, new Vector2(500, 36), new Vector2(0, 20), Palette.TextDim, true);
        // One button per entry of Lengths, in the same order, so the choices are changed there and
        // not here. The row's spacing suits three.
        var lengths = CreateNewLevel_ZT.Lengths.Select((m, i) => LengthButton(card.Transform, popup, m, i)).ToArray();
        var create = PopupLooks.Action("CreateButton", card.Transform, "CREATE", Palette.ButtonGreen, new Vector2(280, 76), new Vector2(0, -190),
            PopupLooks.Clicked(popup.OpenEditor), 30);
        // Disabled at the start; the popup's check, run whenever the name changes, decides when a
        // level can be created.
        create.Interactable = false;
        popup.inputVal = field;
        popup.createLvlBtn = create;
        popup.distanceBtns = lengths;
        field.OnValueChanged.Add(_ => popup.checkToactivateCreateBtn());
        // Hangs on the popup's root and is added after the card, so it draws over the card and
        // disappears when the popup is hidden.
        popup.Seethetutobj = TutorialPrompt(root.Transform, popup);
        popup.objectsType1 = new SceneObject?[] { card.Owner };
        // The length buttons come first and CREATE last, in one group.
        popup.objectsType2 = lengths.Select(b => (SceneObject?)b.Owner).Append(create.Owner).ToArray();
        root.SetActive(false);
        return popup;
    }

    /// <summary>A length button; the chosen one takes no taps and shows bright, the others dimmed.</summary>
    static Button LengthButton(Transform card, CreateNewLevel_ZT popup, int metres, int i)
    {
        // The index gives x = -210, 0 and 210 for the first three; at 190 wide they stand 20
        // apart. Each handler keeps its own metres value, so a tap passes on the length written on
        // that button.
        var b = PopupLooks.Action("Length" + metres, card, metres + " m", Palette.ButtonOrange, new Vector2(190, 72), new Vector2(-210 + 210 * i, -50),
            PopupLooks.Clicked(() => popup.SelectedDistance(metres)), 28);
        var dim = new Color(0.55f, 0.55f, 0.6f, 1f);
        // The last colour, white, is the one for a button that takes no taps. That is how the
        // chosen length shows bright: it is switched off, while those still open to a tap get the
        // dim first colour.
        b.Colors = new ColorBlock(dim, new Color(0.8f, 0.8f, 0.85f, 1f), new Color(0.45f, 0.45f, 0.5f, 1f), Color.White);
        return b;
    }

    /// <summary>
    /// Builds a second dim and card inside the new-level popup. Its two buttons only call the
    /// popup's methods, so what follows a choice is decided there.
    /// </summary>
    static SceneObject TutorialPrompt(Transform root, CreateNewLevel_ZT popup)
    {
        var prompt = PopupLooks.Root("TutorialPrompt", root);
        PopupLooks.Dim(prompt.Transform);
        var card = PopupLooks.Card(prompt.Transform, new Vector2(680, 380));
        PopupLooks.Heading(card.Transform, "YOUR FIRST TRACK");
        PopupLooks.Line("Text", card.Transform, "Drag pieces from the palette onto the track, turn them with the gizmo and test-ride as you go.", 26,
            new Vector2(580, 110), new Vector2(0, 40), Palette.Text);
        PopupLooks.Action("LaterButton", card.Transform, "NOT NOW", Palette.ButtonBlue, new Vector2(270, 72), new Vector2(-150, -110), PopupLooks.Clicked(popup.Gototut), 26);
        PopupLooks.Action("StartButton", card.Transform, "START BUILDING", Palette.ButtonGreen, new Vector2(270, 72), new Vector2(150, -110), PopupLooks.Clicked(popup.Closeseethetut), 24);
        return prompt;
    }
}
