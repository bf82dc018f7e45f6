/*
 * Builds the objects behind three list templates: a tile for a created level, a tile for a
 * downloaded level and a row for an online level. Each builder takes a panel card from Root,
 * attaches the component that will run the entry, then creates pictures, labels and buttons under
 * the card and stores most of them in that component's fields. The component has to be added
 * before the buttons, because their click handlers are bound to its methods. Code, name and
 * play-count labels start empty and wait for the list to fill them.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.editor.userlevels.scenes;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.editor.userlevels.lists;
using Mudguard.Game.editor.userlevels.popups;
using Mudguard.Game.services.scenes;
using Mudguard.Game.shared.looks;

/// <summary>The tile and row templates of the user-level lists.</summary>
public static class UserLevelTiles
{
    /// <summary>
    /// Child offsets are laid out against these sizes: the row's play button, 90 wide at x 262,
    /// reaches 307, just inside half of 620.
    /// </summary>
    public static readonly Vector2 TileSize = new(260, 250);
    public static readonly Vector2 RowSize = new(620, 84);

    /// <summary>
    /// Keep the sizes above the templates: static fields are set in textual order, so a builder run
    /// during construction would otherwise see zero sizes.
    /// </summary>
    public static readonly Template Created = new("CreatedTile", BuildCreated);
    public static readonly Template Downloaded = new("DownloadedTile", BuildDownloaded);
    public static readonly Template OnlineRow = new("OnlineRow", BuildOnlineRow);

    static Image Root(string name, Vector2 size)
    {
        var o = new SceneObject(name);
        var card = o.Add<Image>();
        card.Sprite = TextureMaker.Panel(Palette.Shade(Palette.ButtonBlue, 0.45f).WithAlpha(0.97f), Palette.PanelBorder, 64, 16, 3);
        // Sliced drawing keeps the panel's border from being stretched, so the same small texture
        // serves both the nearly square tile and the long, flat row.
        card.Type = ImageType.Sliced;
        card.Rect.SizeDelta = size;
        return card;
    }

    static SceneObject BuildCreated()
    {
        var card = Root("CreatedTile", TileSize);
        var tile = card.Owner.Add<prevCreated>();
        var t = card.Transform;
        tile.createlvlGui = Ui.Image("Picture", t, UserLevelLooks.ThemePictures[0], new Vector2(220, 130), new Vector2(0, 44));
        // The picture is only decoration, so it must not take pointer hits.
        tile.createlvlGui.RaycastTarget = false;
        tile.published = PopupLooks.Icon("PublishedMark", t, TextureMaker.Star(true, 64), 40, new Vector2(96, 96)).Owner;
        tile.createdlvlcode = UserLevelLooks.Label("Code", t, "", 24, new Vector2(150, 30), new Vector2(-45, -38), Palette.GoldLight, true);
        tile.createdlvlcode.Align = TextAlign.MiddleLeft;
        tile.totalPlays = UserLevelLooks.Label("Plays", t, "", 20, new Vector2(90, 30), new Vector2(78, -38), Palette.TextDim);
        tile.totalPlays.Align = TextAlign.MiddleRight;
        // EDIT spans x -100 to 100 on the same line as PLAY (-120 to 0) and SHARE (14 to 118), so
        // it overlaps both whenever they are active together.
        tile.editlvl = PopupLooks.Action("EditButton", t, "EDIT", Palette.ButtonOrange, new Vector2(200, 56), new Vector2(0, -86), PopupLooks.Clicked(tile.EditLevel)).Owner;
        tile.playBtn = PopupLooks.Action("PlayButton", t, "PLAY", Palette.ButtonGreen, new Vector2(120, 56), new Vector2(-60, -86), PopupLooks.Clicked(tile.PlayLevel)).Owner;
        tile.sharebtn = PopupLooks.Action("ShareButton", t, "SHARE", Palette.ButtonBlue, new Vector2(104, 56), new Vector2(66, -86), PopupLooks.Clicked(tile.Share), 22).Owner;
        return card.Owner;
    }

    static SceneObject BuildDownloaded()
    {
        var card = Root("DownloadedTile", TileSize);
        // Switched off before its component is added, and returned that way; the other two
        // builders do not do this.
        card.Owner.SetActive(false);
        var tile = card.Owner.Add<prevDonloaded>();
        var t = card.Transform;
        tile.myLvlGui = Ui.Image("Picture", t, UserLevelLooks.ThemePictures[0], new Vector2(220, 130), new Vector2(0, 44));
        tile.myLvlGui.RaycastTarget = false;
        tile.downloadlvlcodetext = UserLevelLooks.Label("Code", t, "", 26, new Vector2(220, 30), new Vector2(0, -38), Palette.GoldLight, true);
        tile.playBtn = PopupLooks.Action("PlayButton", t, "PLAY", Palette.ButtonGreen, new Vector2(200, 56), new Vector2(0, -86), PopupLooks.Clicked(tile.PlayDLoadedLevel)).Owner;
        return card.Owner;
    }

    static SceneObject BuildOnlineRow()
    {
        var card = Root("OnlineRow", RowSize);
        var row = card.Owner.Add<UserLevel_ZT>();
        var t = card.Transform;
        row.Code = UserLevelLooks.Label("Code", t, "", 28, new Vector2(160, 40), new Vector2(-210, 0), Palette.GoldLight, true);
        row.Name = UserLevelLooks.Label("Name", t, "", 24, new Vector2(180, 40), new Vector2(-40, 0));
        row.totalPlays = UserLevelLooks.Label("Plays", t, "", 22, new Vector2(140, 40), new Vector2(120, 0), Palette.TextDim);
        row.tick = PopupLooks.Icon("Tick", t, TextureMaker.Star(true, 64), 34, new Vector2(205, 0)).Owner;
        // The tick starts hidden; the row holds its object so that it can be shown later.
        row.tick.SetActive(false);
        PopupLooks.Action("PlayButton", t, "PLAY", Palette.ButtonGreen, new Vector2(90, 56), new Vector2(262, 0), PopupLooks.Clicked(row.LoadThisLevel), 22);
        return card.Owner;
    }
}
