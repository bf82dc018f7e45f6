using System.Xml;
using Mudguard.Engine;

namespace Mudguard.Game.services;

/// <summary>One promoted app: its link, its picture address and whether to show it ("1").</summary>
public sealed record PromoEntry(string Link, string Picture, string Flag)
{
    public bool Shown => Flag == "1";
}
