using System.Numerics;
using Mudguard.Engine.Testing;
using Mudguard.Engine.UI;

namespace Mudguard.Engine.Tests.UI;

using Mudguard.Engine.Core;

[Collection("Runtime")]
public class ToggleTests
{
    static Toggle MakeToggle(UiFixture f, string name, Vector2 pos, List<string> log)
    {
        var bg = Ui.Image(name, f.Root, null, new Vector2(80, 80), pos);
        var check = Ui.Image(name + "Check", bg.Transform, null, new Vector2(60, 60), Vector2.Zero);
        var t = bg.Owner.Add<Toggle>();
        t.Graphic = check;
        t.OnValueChanged.Add(on => log.Add($"{name}={on}"));
        return t;
    }

    [Fact]
    public void ATapFlipsTheToggleShowsItsMarkAndNotifies()
    {
        var f = new UiFixture();
        var log = new List<string>();
        var t = MakeToggle(f, "music", Vector2.Zero, log);
        f.Game.Step();
        Assert.False(t.Graphic!.Enabled);
        f.Game.TapUi(t.Owner);
        Assert.True(t.IsOn);
        Assert.True(t.Graphic.Enabled);
        f.Game.TapUi(t.Owner);
        t.SetIsOnWithoutNotify(true);
        t.IsOn = true;
        Assert.Equal(new[] { "music=True", "music=False" }, log);
    }

    [Fact]
    public void AGroupKeepsAtMostOneOnAndWithoutSwitchOffExactlyOne()
    {
        var f = new UiFixture();
        var log = new List<string>();
        var group = f.Canvas.Owner.Add<ToggleGroup>();
        var a = MakeToggle(f, "a", new Vector2(-100, 0), log);
        var b = MakeToggle(f, "b", new Vector2(100, 0), log);
        a.Group = group; b.Group = group;
        f.Game.TapUi(a.Owner);
        f.Game.TapUi(b.Owner);
        Assert.False(a.IsOn);
        Assert.True(b.IsOn);
        f.Game.TapUi(b.Owner);
        Assert.True(b.IsOn);
        Assert.Equal(new[] { "a=True", "a=False", "b=True" }, log);

        group.AllowSwitchOff = true;
        f.Game.TapUi(b.Owner);
        Assert.False(group.AnyTogglesOn());
    }
}
