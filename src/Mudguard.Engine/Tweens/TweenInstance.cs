namespace Mudguard.Engine.Tweens;

using Mudguard.Engine.Core;

/// <summary>
/// One running tween, a component on the object it drives: it waits its delay, then moves a
/// value from its start to its end over its time along its ease, and calls back by method name.
/// Being a component, it pauses while its object is inactive and ends with the object.
/// </summary>
/// <remarks>
/// Method names here are deliberately unusual: messages sent to the object reach every
/// component by name, and a tween must never answer a game message such as "Reset".
/// </remarks>
public abstract class TweenInstance : Component
{
    TweenArgs args = new();
    float waited, runTime;
    bool begun, dead, backward;

    public TweenKind Kind { get; private set; }
    /// <summary>"to", "from", "by", "path" or "punch": with the kind and the arguments, what makes two calls equal.</summary>
    public string Method { get; private set; } = "to";
    public TweenArgs Args => args;
    /// <summary>The "name" argument, for stopping by name.</summary>
    public string? TweenName { get; private set; }
    public float Duration { get; private set; } = 1f;
    public float Delay { get; private set; }
    public EaseType EaseType { get; private set; }
    public LoopType LoopType { get; private set; }
    public bool IgnoresTimeScale { get; private set; }
    /// <summary>Past its delay and still going.</summary>
    public bool IsRunning => begun && IsLive;
    /// <summary>Waiting or running; false once it ended, was stopped, replaced or dropped.</summary>
    public bool IsLive => !dead && !IsDestroyed;

    /// <summary>Reads the arguments every tween shares.</summary>
    internal void TweenConfigure(TweenKind kind, string method, TweenArgs a, EaseType defaultEase)
    {
        Kind = kind;
        Method = method;
        args = a;
        TweenName = a.Text("name");
        Duration = MathF.Max(0f, a.Float("time", 1f));
        Delay = MathF.Max(0f, a.Float("delay", 0f));
        EaseType = ReadEase(a, defaultEase);
        LoopType = ReadLoop(a);
        IgnoresTimeScale = a.Bool("ignoretimescale", false);
    }

    /// <summary>Forces the curve (punch tweens always swing with the punch curve).</summary>
    internal void TweenForceEase(EaseType ease) => EaseType = ease;

    /// <summary>Reads the start (and the end of "to" tweens) when the delay is over; false when there is nothing to drive.</summary>
    private protected abstract bool TweenCaptureStart();

    /// <summary>Sets the driven value at a share of the change (the eased progress).</summary>
    private protected abstract void TweenApplyShare(float share);

    /// <summary>What an "onupdate" callback receives.</summary>
    private protected virtual object? TweenUpdateArgument() => args["onupdateparams"];

    protected internal override void OnFrame()
    {
        if (dead) return;
        var dt = IgnoresTimeScale ? GameTime.UnscaledDeltaTime : GameTime.DeltaTime;
        if (!begun)
        {
            waited += dt;
            if (waited < Delay) return;
            if (!TweenBegin()) return;
            runTime = waited - Delay;
        }
        else runTime += dt;
        TweenAdvance();
    }

    bool TweenBegin()
    {
        // Identical to one already running: the running one carries on, this one is dropped.
        foreach (var other in Rivals())
            if (other.Method == Method && other.args.SameAs(args)) { TweenHalt(); return false; }
        foreach (var other in Rivals()) other.TweenHalt();
        begun = true;
        if (!TweenCaptureStart()) { TweenHalt(); return false; }
        TweenNotify("onstart", args["onstartparams"]);
        return !dead;
    }

    IEnumerable<TweenInstance> Rivals()
    {
        if (Kind == TweenKind.Value) yield break;
        foreach (var c in Owner.Components.ToArray())
            if (c is TweenInstance t && t != this && t.IsRunning && t.Kind == Kind) yield return t;
    }

    void TweenAdvance()
    {
        // A long frame may finish several passes of a short looping tween; a few are enough.
        for (int pass = 0; pass < 8; pass++)
        {
            if (Duration > 0f && runTime < Duration)
            {
                var p = runTime / Duration;
                TweenApplyAt(backward ? 1f - p : p);
                return;
            }
            TweenApplyAt(backward ? 0f : 1f);
            if (LoopType == LoopType.None)
            {
                dead = true;
                TweenNotify("oncomplete", args["oncompleteparams"]);
                SceneObject.Destroy(this);
                return;
            }
            runTime = Duration > 0f ? runTime - Duration : 0f;
            if (LoopType == LoopType.PingPong) backward = !backward;
            TweenNotify("oncomplete", args["oncompleteparams"]);
            if (dead || Duration <= 0f) return;
        }
    }

    void TweenApplyAt(float progress)
    {
        TweenApplyShare(Ease.Evaluate(EaseType, progress));
        TweenNotify("onupdate", TweenUpdateArgument());
    }

    /// <summary>Ends the tween where it stands, without its completion callback.</summary>
    internal void TweenHalt()
    {
        if (dead) return;
        dead = true;
        SceneObject.Destroy(this);
    }

    /// <summary>Calls back: a method name sent as a message to the target (the tweened object unless "…target" names one), or a delegate.</summary>
    void TweenNotify(string key, object? argument)
    {
        var callback = args[key];
        if (callback == null) return;
        switch (callback)
        {
            case string method when method.Length > 0:
                var target = TargetOf(args[key + "target"]) ?? Owner;
                target.Send(method, argument);
                break;
            case Delegate d:
                if (d.Method.GetParameters().Length == 0) d.DynamicInvoke();
                else d.DynamicInvoke(argument);
                break;
        }
    }

    static SceneObject? TargetOf(object? o) => o switch
    {
        SceneObject so => so,
        Component c => c.Owner,
        Transform t => t.Owner,
        _ => null,
    };

    static EaseType ReadEase(TweenArgs a, EaseType fallback)
    {
        switch (a["easetype"])
        {
            case EaseType e: return e;
            case string s when Ease.TryParse(s, out var e): return e;
            case string s:
                Log.Warn($"tween: unknown ease \"{s}\", using {fallback}");
                return fallback;
            default: return fallback;
        }
    }

    static LoopType ReadLoop(TweenArgs a) => a["looptype"] switch
    {
        LoopType l => l,
        string s when Enum.TryParse<LoopType>(s.Trim(), true, out var l) && Enum.IsDefined(l) => l,
        _ => LoopType.None,
    };

    public override string ToString() => $"{Kind} {Method} tween on {Owner?.Name} ({args})";
}
