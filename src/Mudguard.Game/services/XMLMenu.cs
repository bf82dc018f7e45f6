using System.Collections;
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.services;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Engine.Web;

/// <summary>
/// The cross-promotion screen, the first scene of the build. It fetches the promotion list and
/// shows a tile for each entry flagged "1"; the first unflagged entry, an empty or unreadable list,
/// any web error and a server that does not answer in time all move on to build position 1 at once;
/// past its deadline the screen moves on unless the player has a close button to press.
/// </summary>
public class XMLMenu : Component
{
    /// <summary>Kept small: the list is a few lines and its pictures are tiles.</summary>
    public const long MaxListBytes = PromoList.MaxCharacters;
    public const long MaxPictureBytes = 2 << 20;

    /// <summary>The promotion list address (a setting).</summary>
    public string _link = "";
    /// <summary>The promotion panel, hidden until a tile shows.</summary>
    public SceneObject? _menuadd;
    public Template? _promoButton;
    public Transform? _parent;
    public SceneObject? _closemenuadbutton;
    /// <summary>How long the list and each picture may take; start-up never waits longer for one.</summary>
    public float timeoutSeconds = 4f;
    /// <summary>
    /// Real seconds after which the screen moves on unless its close button shows: room for the list
    /// and a first picture at their time-outs, so whatever becomes of the start-up routine, the game
    /// is never held here without a way on.
    /// </summary>
    public float deadlineSeconds = 10f;

    readonly List<SceneObject> tiles = new();

    protected override void OnStart()
    {
        StartRoutine(Deadline());
        StartRoutine(StartUp());
    }

    IEnumerator Deadline()
    {
        yield return Wait.RealSeconds(deadlineSeconds);
        if (_closemenuadbutton.Exists() && _closemenuadbutton!.ActiveInHierarchy) yield break;
        Log.Info("promotion screen: nothing to close after " + deadlineSeconds + " s, moving on");
        MoveOn();
    }

    IEnumerator StartUp()
    {
        var list = WebRequests.GetText(_link, timeoutSeconds, MaxListBytes);
        yield return list;
        if (!list.Succeeded)
        {
            Log.Info("error");
            MoveOn();
            yield break;
        }
        yield return ProcessXML(list.Text);
        Log.Info("Loading Menu Ad");
    }

    public IEnumerator ProcessXML(string text)
    {
        var entries = PromoList.Parse(text);
        if (entries == null || entries.Count == 0)
        {
            MoveOn();
            yield break;
        }
        foreach (var entry in entries)
        {
            Log.Error("menuadnum" + entry.Flag);
            if (!entry.Shown)
            {
                // The load happens at the end of this frame; nothing after this entry can show.
                MoveOn();
                yield break;
            }
            var picture = WebRequests.GetPicture(entry.Picture, timeoutSeconds, MaxPictureBytes);
            yield return picture;
            Sprite? sprite = null;
            if (picture.Succeeded) sprite = new Sprite(picture.Texture!, null, "promo " + entry.Picture);
            else
            {
                Log.Info("error");
                MoveOn();
            }
            StartRoutine(CallClosebutton());
            ShowPanel();
            AddTile(sprite, entry.Link);
            if (!picture.Succeeded) yield break;
        }
    }

    /// <summary>Shows the close button 4 s after a tile appears.</summary>
    public IEnumerator CallClosebutton()
    {
        yield return Wait.Seconds(4f);
        if (!_closemenuadbutton.Exists() || _closemenuadbutton!.ActiveSelf) yield break;
        _closemenuadbutton.SetActive(true);
        Tween.ScaleFrom(_closemenuadbutton, Tween.Args("scale", Vector3.Zero, "time", 0.35f, "easetype", "easeOutBack"));
    }

    /// <summary>The close button: the panel goes and the game moves on.</summary>
    public void closemenuad()
    {
        if (_menuadd.Exists()) _menuadd!.SetActive(false);
        MoveOn();
    }

    static void MoveOn() => Runtime.Current.Scenes.Load(1);

    void ShowPanel()
    {
        if (!_menuadd.Exists() || _menuadd!.ActiveSelf) return;
        _menuadd.SetActive(true);
        var card = _menuadd.Transform.Find("Card")?.Owner;
        if (card != null) Tween.ScaleFrom(card, Tween.Args("scale", new Vector3(0.6f), "time", 0.45f, "easetype", "easeOutBack"));
        Tween.FadeFrom(_menuadd, Tween.Args("alpha", 0f, "time", 0.3f));
    }

    void AddTile(Sprite? sprite, string link)
    {
        if (_promoButton == null) return;
        var tile = _promoButton.Create(parent: _parent);
        tile.Get<PromoApp>()?.Setup(sprite, link);
        tiles.Add(tile);
        PromoTileRow.Arrange(tiles, _parent);
        Tween.ScaleFrom(tile, Tween.Args("scale", Vector3.Zero, "time", 0.4f, "delay", 0.1f, "easetype", "easeOutBack"));
    }
}
