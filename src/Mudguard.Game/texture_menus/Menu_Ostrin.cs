using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game;

/// <summary>The older home scene's page animator: slides the user-levels, code and created-levels pages in and out.</summary>
public class Menu_Ostrin : Component
{
    public static Menu_Ostrin? mee;
    /// <summary>The user-levels page is open.</summary>
    public static bool InUserlvlActive;
    /// <summary>The code page is open.</summary>
    public static bool downloadlvlactive;

    static SceneObject? onlineList, userlvlPage, menuPage, downloadBlur, downloadPage, downloadedList, createBlur, createPage, createdList, coinLabel;

    internal static void ResetStatics()
    {
        mee = null;
        InUserlvlActive = false;
        downloadlvlactive = false;
        onlineList = userlvlPage = menuPage = downloadBlur = downloadPage = downloadedList = createBlur = createPage = createdList = coinLabel = null;
    }

    protected override void OnStart()
    {
        mee = this;
        InUserlvlActive = true;
        downloadlvlactive = false;
        onlineList = SceneObject.Find("sliderVertical");
        userlvlPage = SceneObject.Find("UserlvlPage");
        menuPage = SceneObject.Find("MenuPage");
        downloadBlur = SceneObject.Find("Downloadblurbg");
        downloadPage = SceneObject.Find("DownloadlvPage");
        downloadedList = SceneObject.Find("sliderHorizontal");
        createBlur = SceneObject.Find("Creteblurbg");
        createPage = SceneObject.Find("CreatePage1");
        createdList = SceneObject.Find("slidercreateHorizontal");
        coinLabel = SceneObject.Find("CoinLabel");
        // The page is up for the first moments only; it closes itself once the home page has settled.
        CallLater(nameof(HideUserLevelsAtStart), 0.5f);
    }

    public void HideUserLevelsAtStart() => userlvlDown();

    public static void userlvlDown()
    {
        InUserlvlActive = false;
        if (onlineList.Exists())
        {
            if (onlineList!.Get<SliderControlVertical>() is { } list && list.dataErrorText.Exists()) list.dataErrorText!.Content = "";
            onlineList.SetActive(false);
        }
        Move(userlvlPage, "x", -2.2f, 1.2f);
    }

    public static void userlvlUp()
    {
        InUserlvlActive = true;
        Move(coinLabel, "y", 2f, 0.6f);
        if (onlineList.Exists()) onlineList!.SetActive(true);
        Move(userlvlPage, "x", 0f, 0.6f);
    }

    public static void MenuUp()
    {
        if (menuPage.Exists()) menuPage!.SetActive(true);
        Move(coinLabel, "y", 0f, 0.6f);
        Move(menuPage, "y", 0f, 0.8f);
    }

    public static void DownloadlvlUp()
    {
        Downloadlvlbtn.lvlnametext = 2.9f;
        downloadlvlactive = true;
        Fade(downloadBlur, 0.5f, 1.8f, 0.05f);
        Move(downloadPage, "y", 0f, 0.8f);
        if (downloadedList.Exists()) Place(downloadedList!, -5.815f);
    }

    public void DownloadlvlDown()
    {
        downloadlvlactive = false;
        Downloadlvlbtn.lvlnametext = -1.6f;
        Fade(downloadBlur, 0f, 0.5f, 0.01f);
        Move(downloadPage, "y", -1.083333f, 0.8f);
        Move(downloadedList, "y", -5.9f, 0.8f);
    }

    public static void CreatelvlUp()
    {
        Fade(createBlur, 0.5f, 1.8f, 0.05f);
        Move(createPage, "y", 0f, 0.8f);
        if (createdList.Exists()) Place(createdList!, -9.105f);
    }

    static void Place(SceneObject o, float y)
    {
        var p = o.Transform.Position;
        o.Transform.Position = p with { Y = y };
    }

    static void Move(SceneObject? o, string axis, float to, float time)
    {
        if (o.Exists()) Tween.MoveTo(o, Tween.Args(axis, to, "time", time, "delay", 0.05f));
    }

    static void Fade(SceneObject? o, float alpha, float time, float delay)
    {
        if (o.Exists()) Tween.FadeTo(o, Tween.Args("alpha", alpha, "time", time, "delay", delay));
    }
}
