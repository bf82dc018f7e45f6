using System.Collections;
using Mudguard.Engine;

namespace Mudguard.Game.services;

using Mudguard.Engine.Core;

/// <summary>
/// The page back-stack of a scene: open pages in push order, a shared tint behind popups,
/// "Closeit" to every earlier page on a push and "backClose" to the popped page. The stack is
/// static and emptied by the new scene's component when a scene has loaded.
/// </summary>
public class BackNavController : Component
{
    public delegate void backFunction();

    // Whole names, so a page named "Store" is never taken for "StorePage".
    static readonly List<string> pageNames = new();

    public static List<SceneObject> Totalobjs = new();
    public static SceneObject? tintImageStatic;
    public static BackNavController? _instance;
    /// <summary>Pages add a handler at each push; nothing raises it.</summary>
    public static event backFunction? backfunctionEvent;

    internal static int BackFunctionHandlerCount => backfunctionEvent?.GetInvocationList().Length ?? 0;

    /// <summary>The tint set in the scene; may be empty.</summary>
    public SceneObject? tintImage;

    /// <summary>The pushed page names in push order, each preceded by '_'.</summary>
    public static string pageNavigationStr => string.Concat(pageNames.Select(n => "_" + n));

    public static IReadOnlyList<string> PageNames => pageNames;

    public static bool IsListed(string pageName) => pageNames.Contains(pageName, StringComparer.Ordinal);

    public static BackNavController Instance
    {
        get
        {
            if (_instance.Exists()) return _instance!;
            var found = SceneObject.FindFirst<BackNavController>();
            // A new one sets _instance when it is created.
            return found ?? new SceneObject(nameof(BackNavController)).Add<BackNavController>();
        }
    }

    protected override void OnCreated()
    {
        _instance = this;
        if (tintImage != null) tintImageStatic = tintImage;
    }

    protected override void OnSceneLoaded(string sceneName)
    {
        // Only the stack's component of the scene that just loaded empties the stack.
        if (Owner.Persistent) return;
        pageNames.Clear();
        Totalobjs.Clear();
    }

    /// <summary>
    /// The push a page does when it opens: a page already listed is neither added again nor does it
    /// send "Closeit".
    /// </summary>
    public static void Push(SceneObject page, backFunction? checkBack = null)
    {
        Log.Info("-- UpdatePageStatus " + pageNavigationStr);
        if (!IsListed(page.Name))
        {
            Log.Info(" add this Name " + page.Name);
            pageNames.Add(page.Name);
            Instance.Checklist(page);
        }
        if (checkBack != null) backfunctionEvent += checkBack;
        Log.Info("-- After Updating Status " + pageNavigationStr);
    }

    public void Checklist(SceneObject obj)
    {
        Totalobjs.Add(obj);
        showTint();
        if (Totalobjs.Count >= 2) Closeprevious();
    }

    /// <summary>Pops the last pushed page.</summary>
    public static void BackNavigationCheck()
    {
        Log.Info(" Closing.. pageNavigationStr " + pageNavigationStr);
        if (pageNames.Count == 0) Log.Info("In back final");
        else Trimstring(pageNames[^1]);
        Log.Info(" After Closing.. pageNavigationStr " + pageNavigationStr);
    }

    /// <summary>Removes that page name and its objects.</summary>
    public static void Trimstring(string Nameofsubstring)
    {
        var at = pageNames.LastIndexOf(Nameofsubstring);
        if (at >= 0) pageNames.RemoveAt(at);
        Removelist(Nameofsubstring);
        if (_instance.Exists()) _instance!.StartRoutine(Checklevelstatus());
    }

    /// <summary>Sends "backClose" to every listed object of that name and removes it, hiding the tint for each.</summary>
    public static void Removelist(string nameofobj)
    {
        foreach (var o in Totalobjs.Where(o => o.Name == nameofobj).ToArray())
        {
            o.Send("backClose");
            Totalobjs.Remove(o);
            hideTint();
        }
    }

    public static void showTint()
    {
        if (tintImageStatic.Exists()) tintImageStatic!.SetActive(true);
    }

    public static void hideTint()
    {
        if (tintImageStatic.Exists()) tintImageStatic!.SetActive(false);
    }

    /// <summary>Sends "Closeit" (false) to every listed page but the last, and up through its parents.</summary>
    public static void Closeprevious()
    {
        foreach (var o in Totalobjs.Take(Totalobjs.Count - 1).ToArray()) o.SendUp("Closeit", false);
    }

    // Kept from the pages' past; nothing calls these.

    public void Showobjects(string nameofobj)
    {
        foreach (var o in Totalobjs.Where(o => o.Name == nameofobj).ToArray()) o.SetActive(true);
    }

    public IEnumerator Showobjectsnow(string nameofobj, float delay)
    {
        yield return Wait.Seconds(delay);
        Showobjects(nameofobj);
    }

    public IEnumerator Checklevelfail(int index)
    {
        yield return Wait.Seconds(0.5f);
        if (index >= 0 && index < Totalobjs.Count) Totalobjs[index].Send("backClose");
    }

    static IEnumerator Checklevelstatus()
    {
        yield return Wait.Seconds(0.5f);
    }

    public static void ResetStatics()
    {
        pageNames.Clear();
        Totalobjs = new List<SceneObject>();
        tintImageStatic = null;
        _instance = null;
        backfunctionEvent = null;
    }
}
