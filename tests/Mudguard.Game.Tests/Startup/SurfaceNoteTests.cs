namespace Mudguard.Game.Tests.Startup;

using Mudguard.Desktop.Drawing;

/// <summary>
/// The start compiles the shader variants a note in the data folder names before the first frame,
/// so a note that is not one the game wrote must name none: a stray value would build a shader
/// nothing draws with, or one that does not compile, before the player sees anything.
/// </summary>
public class SurfaceNoteTests
{
    static byte[] Note(params int[] values) => values.SelectMany(BitConverter.GetBytes).ToArray();

    [Fact]
    public void ANoteTheGameWroteNamesItsVariants()
    {
        var lit = SurfaceFeatures.Lit | SurfaceFeatures.Shiny | SurfaceFeatures.FogLinear;
        var textured = lit | SurfaceFeatures.Textured | SurfaceFeatures.CornerHighlight;
        Assert.Equal(new[] { lit, textured }, SurfaceWarmUp.Read(Note((int)lit, (int)textured)));
    }

    public static TheoryData<string, byte[]?> NotTheGames => new()
    {
        { "none", null },
        { "empty", Array.Empty<byte>() },
        { "cut inside a value", new byte[] { 2, 0, 0 } },
        { "a flag the game has no variant for", Note((int)SurfaceFeatures.Lit, 1 << 20) },
        { "a negative value", Note(-1) },
        { "more variants than any scene draws with", Note(Enumerable.Repeat((int)SurfaceFeatures.Lit, 65).ToArray()) },
    };

    [Theory]
    [MemberData(nameof(NotTheGames))]
    public void ANoteThatIsNotTheGamesNamesNone(string what, byte[]? note)
    {
        Assert.True(SurfaceWarmUp.Read(note).Length == 0, what);
    }
}
