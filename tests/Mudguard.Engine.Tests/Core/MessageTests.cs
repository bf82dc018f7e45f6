/*
 * Checks how a message, a method name with an optional argument, reaches private methods of
 * components on a chain of root, mid and leaf objects. Each Ear records what it hears, so the last
 * entry of a list shows whether a later message got there.
 */
using Mudguard.Engine;
using Mudguard.Engine.Testing;

namespace Mudguard.Engine.Tests.Core;

using Mudguard.Engine.Core;

[Collection("Runtime")]
public class MessageTests
{
    sealed class Ear : Component
    {
        public readonly List<string> Heard = new();
        void Startnow() => Heard.Add("Startnow");
        void Closeit(bool b) => Heard.Add("Closeit:" + b);
        void Amount(float f) => Heard.Add("Amount:" + f);
    }

    [Fact]
    public void MessagesReachSelfParentsOrChildrenWithArguments()
    {
        new Headless();
        var root = new SceneObject("root"); var rootEar = root.Add<Ear>();
        var mid = new SceneObject("mid", root.Transform); var midEar = mid.Add<Ear>();
        var leaf = new SceneObject("leaf", mid.Transform); var leafEar = leaf.Add<Ear>();

        leaf.SendUp("Startnow");
        Assert.Equal(new[] { "Startnow" }, rootEar.Heard);
        Assert.Equal(new[] { "Startnow" }, midEar.Heard);
        Assert.Equal(new[] { "Startnow" }, leafEar.Heard);

        mid.SendDown("Closeit", false);
        Assert.Equal("Closeit:False", leafEar.Heard[^1]);
        Assert.Equal("Startnow", rootEar.Heard[^1]);

        root.Send("Amount", 3);  // an int reaches a float parameter
        Assert.Equal("Amount:3", rootEar.Heard[^1]);
        Assert.Equal("Closeit:False", midEar.Heard[^1]);  // root.Send reached root only

        // Nobody has this method; the test passes only if the send throws nothing.
        root.Send("NoSuchMethod");
        leaf.SetActive(false);
        root.SendDown("Startnow");
        // The last entry is still the old one, so the message sent down skipped the inactive leaf.
        Assert.Equal("Closeit:False", leafEar.Heard[^1]);
    }
}
