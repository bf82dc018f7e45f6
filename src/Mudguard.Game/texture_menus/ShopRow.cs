namespace Mudguard.Game.texture_menus;

using Mudguard.Game.services;

/// <summary>
/// One row of the older outfit shop: its button names, the name a purchase goes by, the stored
/// ownership text, the price table, and which counters a tap and a purchase set.
/// </summary>
public sealed class ShopRow
{
    public required string Prefix { get; init; }
    public required string Name { get; init; }
    public required string OwnershipKey { get; init; }
    /// <summary>Entry n is the price of item n; entry 0 is never shown.</summary>
    public required int[] Prices { get; init; }
    public required Action<int> SetPreview { get; init; }
    public required Action<int> SetApplied { get; init; }

    public static readonly int[] bikecost = { 0, 500, 15000, 25000, 40000, 50000, 100000, 120000, 180000, 200000 };
    /// <summary>Not ascending: helmet 2 costs less than helmet 1.</summary>
    public static readonly int[] helmetcost = { 0, 500, 200, 400, 600, 1000, 1200, 1500, 2200, 2800 };
    public static readonly int[] jacketcost = { 0, 500, 300, 500, 800, 1200, 1500, 1800, 3000, 4000 };
    public static readonly int[] trousercost = jacketcost;
    public static readonly int[] packcost = { 0, 1000, 15600, 26000, 41600, 53000, 104000, 124000, 186000, 208000 };

    public static readonly ShopRow Bike = new()
    {
        Prefix = "Bike", Name = "Bike", OwnershipKey = gameEnum.Bikesunlocked, Prices = bikecost,
        SetPreview = n => Menu.bikenumber = n, SetApplied = n => Menu.countbike = n,
    };
    public static readonly ShopRow Helmet = new()
    {
        Prefix = "Helmet", Name = "Helmet", OwnershipKey = gameEnum.Helmetsunlocked, Prices = helmetcost,
        SetPreview = n => Menu.helmetcount = n, SetApplied = n => Menu.counthelmet = n,
    };
    public static readonly ShopRow Jacket = new()
    {
        Prefix = "Jacket", Name = "Jersey", OwnershipKey = gameEnum.Jerseyunlocked, Prices = jacketcost,
        SetPreview = n => Menu.jerseycount = n, SetApplied = n => Menu.countjersey = n,
    };
    public static readonly ShopRow Pack = new()
    {
        Prefix = "Pack", Name = "Pack", OwnershipKey = gameEnum.Packsunlocked, Prices = packcost,
        SetPreview = n => { Menu.packcount = n; Menu.bikenumber = n; }, SetApplied = n => Menu.countpack = n,
    };
    public static readonly ShopRow Paint = new()
    {
        Prefix = "Paint", Name = "Trouser", OwnershipKey = gameEnum.Trouserunlocked, Prices = trousercost,
        SetPreview = n => Menu.paintcount = n, SetApplied = n => Menu.countpaint = n,
    };

    /// <summary>In the order the shop tests a tap.</summary>
    public static readonly ShopRow[] TapOrder = { Bike, Helmet, Jacket, Pack, Paint };

    public static ShopRow? ByName(string name) => TapOrder.FirstOrDefault(r => r.Name == name);
}
