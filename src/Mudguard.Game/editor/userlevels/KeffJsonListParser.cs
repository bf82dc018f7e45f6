using Mudguard.Engine;

namespace Mudguard.Game.editor.userlevels;

using Mudguard.Engine.Core;

/// <summary>Holder of the online list of player levels, filled by a list component that then raises <see cref="topLevelsReadyEvent"/>.</summary>
public class KeffJsonListParser : Component
{
    public delegate void topLevelsReady();

    public static List<LVO> AllUserLevelsList = new();
    public static KeffJsonListParser? mee;
    public static event topLevelsReady? topLevelsReadyEvent;

    public int hundredCounter;

    internal static void ResetStatics()
    {
        AllUserLevelsList = new List<LVO>();
        mee = null;
        topLevelsReadyEvent = null;
    }

    protected override void OnStart() => mee = this;

    /// <summary>Tells the online-list screen the list is ready.</summary>
    public static void RaiseTopLevelsReady() => topLevelsReadyEvent?.Invoke();

    /// <summary>size capital letters, each drawn from a generator seeded by the clock.</summary>
    public static string RandomString(int size)
    {
        var rng = new Random((int)(Clock.Now.Ticks & 0x7fffffff));
        var letters = new char[Math.Max(0, size)];
        for (int i = 0; i < letters.Length; i++) letters[i] = (char)('A' + rng.Next(26));
        return new string(letters);
    }
}
