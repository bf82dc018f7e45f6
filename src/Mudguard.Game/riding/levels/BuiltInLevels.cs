using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>
/// The levels of world 1 as level texts (see <see cref="LevelLayout"/>), registered as templates
/// at "LEVELS/World1/Level" + n. A new level is one more text here.
/// </summary>
public static class BuiltInLevels
{
    public static string PathOf(int level) => "LEVELS/World1/Level" + level;

    /// <summary>Where every level's bike starts.</summary>
    public static readonly System.Numerics.Vector3 Start = new(0, 0.42f, 0);

    public static readonly string[] World1 =
    {
        // 1: a flat warm-up with two kickers.
        """
        ground -30 240 0
        star 1 28 1.2
        coin 42 1.5
        ramp 60 68 0 1.2
        star 2 90 1.2
        save 110 0
        coin 128 1.5
        ramp 150 160 0 1.8
        star 3 182 1.2
        finish 215 0
        """,
        // 2: up onto a ledge, down again and over a gap.
        """
        ground -30 70 0
        star 1 35 1.2
        slope 70 86 0 3
        ground 86 120 3
        coin 104 4.5
        slope 120 132 3 0
        ground 132 172 0
        save 140 0
        star 2 152 1.2
        ramp 161 172 0 1.6
        ground 172 178 -4
        ground 178 270 0
        mark 196 1.2
        star 3 215 1.2
        finish 250 0
        """,
        // 3: bombs to jump, a ledge and a last gap.
        """
        ground -30 300 0
        star 1 30 1.2
        ramp 55 65 0 1.6
        bomb 72 0
        coin 90 1.5
        save 105 0
        slope 120 132 0 2.5
        ground 132 160 2.5
        star 2 146 3.7
        slope 160 170 2.5 0
        ramp 190 200 0 1.6
        bomb 207 0
        star 3 232 1.2
        finish 270 0
        """,
    };

    public static LevelLayout Layout(int level) => LevelLayout.Parse("Level" + level, World1[level - 1]);

    public static string[] Paths => Enumerable.Range(1, World1.Length).Select(PathOf).ToArray();

    public static void Register(Runtime runtime)
    {
        for (int n = 1; n <= World1.Length; n++)
        {
            var level = n;
            runtime.Templates.Register(PathOf(level), () => LevelBuilder.Build(Layout(level)));
        }
        LevelProps.Register(runtime);
    }
}
