using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.services;

using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Game.services.scenes;
using Mudguard.Game.shared.looks;

/// <summary>
/// A short card at the top of the first screen when the saved progress was found damaged at start:
/// the player is told once what was done about it. It stays over the scene loads that follow until
/// its time is up or it is tapped.
/// </summary>
public sealed class ProgressNotice : Component
{
    public const string Restored = "Your progress was restored from the last good copy.";
    public const string PartlyRead = "Your saved progress was damaged. Everything that could still be read was kept.";
    public const string Lost = "Your saved progress could not be read. The game starts afresh.";
    /// <summary>Real seconds the card stays.</summary>
    public const float Seconds = 6f;
    public const int SortOrder = LoadingOverlay.SortOrder + 10;

    float shownAt;

    public string Message { get; private set; } = "";

    /// <summary>Shows the card over the first scene that loads, whichever it is (the promotion screen, or the one --scene names).</summary>
    public static void ShowOnFirstScene(Runtime runtime)
    {
        void Once(string scene)
        {
            runtime.Scenes.Loaded -= Once;
            AddIfNeeded();
        }
        runtime.Scenes.Loaded += Once;
    }

    /// <summary>Builds the card when the settings store has something to tell; the store tells it only once per run.</summary>
    public static ProgressNotice? AddIfNeeded()
    {
        if (Runtime.Current.Settings is not FileSettingsStore store) return null;
        var message = store.TakeLoadNote() switch
        {
            SettingsLoadNote.Restored => Restored,
            SettingsLoadNote.PartlyRead => PartlyRead,
            SettingsLoadNote.Lost => Lost,
            _ => null,
        };
        if (message == null) return null;

        var canvas = Ui.Canvas("ProgressNotice", new Vector2(1280, 720), 0.5f, SortOrder);
        var notice = canvas.Owner.Add<ProgressNotice>();
        notice.Message = message;
        var card = Ui.Button("Card", canvas.Transform, TextureMaker.Panel(Palette.Panel.WithAlpha(0.97f)), new Vector2(820, 104),
            new Vector2(0, -24), notice.Close, new Vector2(0.5f, 1));
        card.Get<Image>()!.Type = ImageType.Sliced;
        PopupLooks.Line("Message", card.Transform, message, 26, new Vector2(760, 80), Vector2.Zero, Palette.Text);
        SceneObject.KeepAcrossLoads(canvas.Owner);
        return notice;
    }

    protected override void OnStart() => shownAt = GameTime.UnscaledTime;

    protected override void OnFrame()
    {
        if (GameTime.UnscaledTime - shownAt >= Seconds) Close();
    }

    public void Close()
    {
        if (!Owner.IsDestroyed) SceneObject.Destroy(Owner);
    }
}
