/*
 * Calls component methods by name. Send picks the objects and Deliver tries each of their
 * components through Invoke, which takes the first method from Lookup whose parameter fits the
 * argument. Lookup caches its reflection results per type and name, so the search through the
 * class hierarchy isn't repeated for each message. An exception during delivery goes to
 * Runtime.Fault, and a component without a fitting method is passed over silently.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Mudguard.Engine.Core;

/// <summary>Named messages and calls by method name, resolved by reflection once per type and name.</summary>
public static class Messages
{
    const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    static readonly ConcurrentDictionary<(Type, string), MethodInfo[]> cache = new();

    internal static void Send(SceneObject target, string method, object? arg, MessageReach reach)
    {
        if (target.IsDestroyed) return;
        switch (reach)
        {
            case MessageReach.Self:
                Deliver(target, method, arg);
                break;
            case MessageReach.Up:
                // The target is included, and an inactive object is skipped without ending the
                // climb, so active ancestors of an inactive target still get the message.
                for (var t = target.Transform; t != null; t = t.Parent) Deliver(t.Owner, method, arg);
                break;
            case MessageReach.Down:
                SendDownInner(target, method, arg);
                break;
        }
    }

    static void SendDownInner(SceneObject o, string method, object? arg)
    {
        if (!o.ActiveInHierarchy) return;
        Deliver(o, method, arg);
        // Works on a copy because a handler may add, remove or reparent children.
        foreach (var ch in o.Transform.Children.ToArray()) SendDownInner(ch.Owner, method, arg);
    }

    /// <summary>Delivers to every component of an active object that has the method.</summary>
    static void Deliver(SceneObject o, string method, object? arg)
    {
        if (!o.ActiveInHierarchy) return;
        foreach (var c in o.Components.ToArray())
        {
            if (c.IsDestroyed) continue;
            // Reflection wraps what the method throws, so Fault receives a
            // TargetInvocationException with the real error inside.
            try { Invoke(c, method, arg, out _); }
            catch (Exception e) { Runtime.Current.Fault(c, method, e); }
        }
    }

    /// <summary>Calls the named method of one component; false when it has none that fits.</summary>
    public static bool Invoke(Component c, string method, object? arg, out object? result)
    {
        result = null;
        // One-parameter methods come first. With both Hit(int) and Hit(), the argument 5 calls
        // Hit(int), while null doesn't fit an int and falls through to Hit().
        foreach (var m in Lookup(c.GetType(), method))
        {
            var ps = m.GetParameters();
            if (ps.Length == 0)
            {
                result = m.Invoke(c, null);
                return true;
            }
            if (ps.Length == 1 && Fits(ps[0].ParameterType, arg))
            {
                result = m.Invoke(c, new[] { Convert(ps[0].ParameterType, arg) });
                return true;
            }
        }
        return false;
    }

    internal static IEnumerator? InvokeRoutine(Component c, string method, object? arg)
    {
        // The method really runs here; for an iterator method that only builds the IEnumerator,
        // and its body waits for the first MoveNext. A result of another type gives null without
        // the warning.
        if (Invoke(c, method, arg, out var r) && r is IEnumerator en) return en;
        if (r == null) Log.Warn($"{c.GetType().Name} has no routine {method}");
        return null;
    }

    public static bool Has(Type type, string method) => Lookup(type, method).Length > 0;

    static MethodInfo[] Lookup(Type type, string method)
        => cache.GetOrAdd((type, method), key =>
        {
            var list = new List<MethodInfo>();
            // Climbs class by class because GetMethods on a derived type leaves out private
            // methods of its bases. The GetBaseDefinition test keeps just the most derived version
            // of an overridden method.
            for (var t = key.Item1; t != null && t != typeof(object); t = t.BaseType)
                foreach (var m in t.GetMethods(Flags | BindingFlags.DeclaredOnly))
                    if (m.Name == key.Item2 && !m.IsGenericMethodDefinition && m.GetParameters().Length <= 1
                        && !list.Any(x => x.GetBaseDefinition() == m.GetBaseDefinition()))
                        list.Add(m);
            // Prefer a method that takes the argument over one that ignores it.
            return list.OrderByDescending(m => m.GetParameters().Length).ToArray();
        });

    static bool Fits(Type p, object? arg)
    {
        if (arg == null) return !p.IsValueType || Nullable.GetUnderlyingType(p) != null;
        if (p.IsInstanceOfType(arg)) return true;
        // Numbers of the four types below are interchangeable, so an int argument can reach a
        // float parameter.
        return IsNumber(p) && IsNumber(arg.GetType());
    }

    static bool IsNumber(Type t) => t == typeof(int) || t == typeof(float) || t == typeof(double) || t == typeof(long);

    static object? Convert(Type p, object? arg)
    {
        if (arg == null || p.IsInstanceOfType(arg)) return arg;
        // Converting to an integer rounds half to even, so 2.5f becomes 2 and 3.5f becomes 4; a
        // value out of range throws.
        return System.Convert.ChangeType(arg, p, System.Globalization.CultureInfo.InvariantCulture);
    }
}
