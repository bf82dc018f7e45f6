using System.Numerics;
using Mudguard.Engine.Testing;
using Mudguard.Engine.UI;

namespace Mudguard.Engine.Tests.UI;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;

[Collection("Runtime")]
public class InputFieldTests
{
    readonly UiFixture f = new();
    readonly InputField field;
    readonly Text shown;
    readonly List<string> changes = new();

    public InputFieldTests()
    {
        var box = Ui.Image("box", f.Root, null, new Vector2(300, 60), Vector2.Zero);
        field = box.Owner.Add<InputField>();
        shown = Ui.Text("text", box.Transform, "", 24, new Vector2(300, 60), Vector2.Zero);
        shown.RaycastTarget = false;
        field.TextComponent = shown;
        field.OnValueChanged.Add(changes.Add);
        f.Game.Step();
    }

    [Fact]
    public void TypingNeedsATapOnTheFieldAndAPressElsewhereEndsIt()
    {
        f.Game.Type("ab");
        Assert.Equal("", field.Text);

        f.Game.TapUi(field.Owner);
        Assert.True(field.IsFocused);
        f.Game.Type("ab");
        f.Game.Type("c");
        f.Game.HoldKey(Key.Backspace);
        f.Game.Step();
        f.Game.ReleaseKey(Key.Backspace);
        Assert.Equal("ab", field.Text);
        Assert.Equal(new[] { "ab", "abc", "ab" }, changes);
        Assert.StartsWith("ab", shown.Content);

        f.Game.Tap(new Vector2(50, 50));
        Assert.False(field.IsFocused);
        f.Game.Type("z");
        Assert.Equal("ab", field.Text);
    }

    [Fact]
    public void TheLimitHoldsForTypingAndForCode()
    {
        field.CharacterLimit = 3;
        f.Game.TapUi(field.Owner);
        f.Game.Type("12345");
        Assert.Equal("123", field.Text);
        field.Text = "abcdef";
        Assert.Equal("abc", field.Text);
        field.Interactable = false;
        f.Game.Step();
        Assert.False(field.IsFocused);
    }
}
