/*
 * Builds a row of numbered level tiles by copying one template, then gives the slider its starting
 * position and left limit. The limit and the tiles come from the same count and spacing, so they
 * must change together. The static counts are shared state: DailyChallangePage_ZT draws its level
 * from the world 1 count.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.menus;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;

/// <summary>
/// A plain level strip without locks or pictures, opening on the level after the one chosen last;
/// it also holds the level counts the level run reads.
/// </summary>
public class CreateLevelButtons_ZT : Component
{
    public static int totalLevelsInGame = 15;
    public static int totalLevelsInGameW1 = 15;
    public static int totalLevelsInGameW2 = 15;

    public SliderControllerNew? sliderScriptRef;
    public SceneObject? tile;
    public Template? tileTemplate;
    public float spaceBetween = 5f;
    public float currentLevelDistance;

    protected override void OnStart()
    {
        CreateTiles(totalLevelsInGameW1);
        // With 15 levels 5 apart the last tile sits 70 along, so the limit is -70.
        if (sliderScriptRef.Exists()) sliderScriptRef!.maxLeft = MathF.Round(-(spaceBetween * (totalLevelsInGameW1 - 1)));
    }

    public void CreateTiles(int total)
    {
        // The scene's own tile stands for level 1, so copies start at i = 1 and are numbered i +
        // 1; a total of 1 adds none.
        if (tile.Exists() && tileTemplate != null)
            for (int i = 1; i < total; i++)
            {
                var copy = tileTemplate.Create(tile!.Transform.Position, tile.Transform.Rotation);
                var at = copy.Transform.Position;
                copy.Transform.SetParent(Transform);
                copy.Transform.LocalPosition = new Vector3(at.X + spaceBetween * i, at.Y, at.Z);
                var number = copy.GetInChildren<TextMesh>(true);
                if (number != null) number.Text = (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            }
        if (!sliderScriptRef.Exists()) return;
        sliderScriptRef!.isReady = true;
        // Level n sits n - 1 spacings along, so a shift of SelectedLevel spacings lands on the
        // level after it: 3 gives -15, where level 4 stands.
        currentLevelDistance = -(spaceBetween * LevelSelection_Zentar.SelectedLevel);
        var strip = sliderScriptRef.Slider;
        if (!strip.Exists()) return;
        var p = strip!.Transform.Position;
        strip.Transform.Position = new Vector3(currentLevelDistance, p.Y, p.Z);
    }

    internal static void ResetStatics()
    {
        totalLevelsInGame = 15;
        totalLevelsInGameW1 = 15;
        totalLevelsInGameW2 = 15;
    }
}
