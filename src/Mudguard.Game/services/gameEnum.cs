/*
 * Gives menu code short static names for stored-value keys, each taken from StoredKeys. The fields
 * hold key names, not the values saved under them, and are fixed once the type is initialised.
 */
using Mudguard.Engine;

namespace Mudguard.Game.services;

using Mudguard.Engine.Core;
using Mudguard.Game.shared.stored;

/// <summary>Key names of the screen-texture menus and level game, spelled in <see cref="StoredKeys"/>.</summary>
public class gameEnum : Component
{
    public static readonly string Score = StoredKeys.OlderScore;
    /// <summary>
    /// Unlike its neighbours this takes a name without the Older prefix, so it shares its key with
    /// code that uses StoredKeys.LevelsUnlocked directly.
    /// </summary>
    public static readonly string LevelsUnlocked = StoredKeys.LevelsUnlocked;
    public static readonly string Bikesunlocked = StoredKeys.OlderBikes;
    public static readonly string Jerseyunlocked = StoredKeys.OlderJerseys;
    public static readonly string Helmetsunlocked = StoredKeys.OlderHelmets;
    public static readonly string Packsunlocked = StoredKeys.OlderPacks;
    public static readonly string Trouserunlocked = StoredKeys.OlderTrousers;
    public static readonly string Earnedcash = StoredKeys.OlderCash;
    public static readonly string Booster = StoredKeys.OlderBooster;
    public static readonly string Pro = StoredKeys.OlderPro;
    public static readonly string Super = StoredKeys.OlderSuper;
    public static readonly string Mega = StoredKeys.OlderMega;
    public static readonly string Likeus = StoredKeys.OlderLikeUs;
    public static readonly string Download = StoredKeys.OlderDownload;
    public static readonly string Share = StoredKeys.OlderShare;

    /// <summary>
    /// Nothing to set up: the static fields are filled without an instance.
    /// </summary>
    protected override void OnStart() { }
}
