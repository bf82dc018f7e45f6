/*
 * Pins down what PromoList.Parse makes of a promotion list given as text. Two outcomes are kept
 * apart: null for text that is refused (malformed, nested too deep, too long or with a document
 * type), and a list, possibly empty, for XML that parses. The strings go straight to the parser,
 * so no server or game runtime takes part.
 */
namespace Mudguard.Game.Tests.Startup;

using Mudguard.Game.services;

public class PromoListTests
{
    /// <summary>
    /// The entries use different element names (link, pic, show against x, y, z), so looking parts
    /// up by name would miss one of them.
    /// </summary>
    const string Two = """
        <?xml version="1.0"?>
        <catalogue>
          <apps>
            <app><link>https://example.org/a</link><pic>https://example.org/a.png</pic><show>1</show></app>
            <!-- a comment is not a part of the entry -->
            <app>
              <x>https://example.org/b</x>
              <y>https://example.org/b.png</y>
              <z>0</z>
            </app>
          </apps>
        </catalogue>
        """;

    [Fact]
    public void EntriesComeInDocumentOrderByThePositionOfTheirPartsNotTheirNames()
    {
        var entries = PromoList.Parse(Two)!;
        Assert.Equal(2, entries.Count);
        Assert.Equal(new PromoEntry("https://example.org/a", "https://example.org/a.png", "1"), entries[0]);
        Assert.Equal(new PromoEntry("https://example.org/b", "https://example.org/b.png", "0"), entries[1]);
        Assert.True(entries[0].Shown);
        Assert.False(entries[1].Shown);
    }

    [Theory]
    [InlineData("1", true)]
    [InlineData("0", false)]
    [InlineData(" 1", false)]
    [InlineData("1 ", false)]
    [InlineData("true", false)]
    [InlineData("", false)]
    public void OnlyAFlagOfExactlyOneShowsTheEntry(string flag, bool shown)
    {
        // The entry stays in the list whatever its flag; a flag of " 1" gives false because the
        // text is compared without trimming.
        var entries = PromoList.Parse($"<apps><app><a>l</a><b>p</b><c>{flag}</c></app></apps>")!;
        Assert.Equal(shown, Assert.Single(entries).Shown);
    }

    [Fact]
    public void EntriesWithFewerThanThreePartsAreSkippedAndTheRestKept()
    {
        // Entries with zero, one and two parts drop out without spoiling the list, and the one
        // with four stays, so the rule is at least three.
        var entries = PromoList.Parse("""
            <apps>
              <app/>
              <app><a>only a link</a></app>
              <app><a>l</a><b>p</b></app>
              <app><a>kept</a><b>p</b><c>1</c><d>extra parts are ignored</d></app>
            </apps>
            """)!;
        Assert.Equal("kept", Assert.Single(entries).Link);
    }

    [Theory]
    [InlineData("<apps><app><a>l</a><b>p</b><c>1</c></app></apps>", 1)]
    [InlineData("<root><group><apps><app><a>l</a><b>p</b><c>1</c></app></apps></group></root>", 1)]
    [InlineData("<app><a>l</a><b>p</b><c>1</c></app>", 0)] // not under an "apps" element
    [InlineData("<apps><other><app><a>l</a><b>p</b><c>1</c></app></other></apps>", 0)]
    [InlineData("<apps/>", 0)]
    public void EntriesAreAppElementsDirectlyUnderAnAppsElementAnywhere(string xml, int count)
        => Assert.Equal(count, PromoList.Parse(xml)!.Count);

    [Theory]
    [InlineData("")]
    [InlineData("not xml at all")]
    [InlineData("<apps><app></apps>")]
    [InlineData("<html><body>502 Bad Gateway")]
    [InlineData("<?xml version='1.0 '?><apps><app><a>l</a><b>p</b><c>1</c></app></apps>")]
    public void TextThatDoesNotParseIsNoList(string text) => Assert.Null(PromoList.Parse(text));

    [Fact]
    public void AListNestedDeeperThanAnyListIsNoList()
    {
        // Twenty wrappers put the parts 23 elements deep, which is accepted; 5000 must come back
        // as null, not as an exception.
        static string Nested(int depth) => string.Concat(Enumerable.Repeat("<x>", depth)) + "<apps><app><a>l</a><b>p</b><c>1</c></app></apps>" + string.Concat(Enumerable.Repeat("</x>", depth));
        Assert.Single(PromoList.Parse(Nested(20))!);
        Assert.Null(PromoList.Parse(Nested(5000)));
    }

    /// <summary>
    /// Both documents hold a complete three-part entry under apps, so null comes from the document
    /// type; a mere lack of entries would give an empty list.
    /// </summary>
    [Fact]
    public void ADocumentTypeIsRefusedSoEntitiesAreNeverExpanded()
    {
        // A few lines that would grow to gigabytes if entities were expanded.
        var bomb = """
            <?xml version="1.0"?>
            <!DOCTYPE apps [
              <!ENTITY a "aaaaaaaaaa">
              <!ENTITY b "&a;&a;&a;&a;&a;&a;&a;&a;&a;&a;">
              <!ENTITY c "&b;&b;&b;&b;&b;&b;&b;&b;&b;&b;">
              <!ENTITY d "&c;&c;&c;&c;&c;&c;&c;&c;&c;&c;">
            ]>
            <apps><app><a>&d;</a><b>p</b><c>1</c></app></apps>
            """;
        Assert.Null(PromoList.Parse(bomb));
        var outside = """
            <?xml version="1.0"?>
            <!DOCTYPE apps [ <!ENTITY secret SYSTEM "file:///etc/passwd"> ]>
            <apps><app><a>&secret;</a><b>p</b><c>1</c></app></apps>
            """;
        Assert.Null(PromoList.Parse(outside));
    }

    [Fact]
    public void AListOverTheSizeCapIsNoList()
    {
        var entry = "<app><a>https://example.org/x</a><b>https://example.org/x.png</b><c>0</c></app>";
        // The outer tags take 13 characters, so holding back 20 and rounding the division down
        // keeps this text within the cap. The longer text below passes it by its entries alone,
        // since one more than the rounded-down count is used.
        var justUnder = "<apps>" + string.Concat(Enumerable.Repeat(entry, (PromoList.MaxCharacters - 20) / entry.Length)) + "</apps>";
        Assert.True(justUnder.Length <= PromoList.MaxCharacters);
        Assert.NotEmpty(PromoList.Parse(justUnder)!);

        var over = "<apps>" + string.Concat(Enumerable.Repeat(entry, PromoList.MaxCharacters / entry.Length + 1)) + "</apps>";
        Assert.Null(PromoList.Parse(over));
    }
}
