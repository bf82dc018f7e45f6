using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.services;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;
using Mudguard.Engine.Presentation;

/// <summary>
/// Fits a scene's pages to the screen shape once, when the scene object is created: compares the
/// interface camera's aspect ratio with the shape the pages were laid out for and, when they differ,
/// moves, turns or scales the listed objects by the ratio of the two. The ratio stays in
/// <see cref="Multiplier"/> for <see cref="adjustToScreen"/>; the fitter set up last wins, across loads too.
/// </summary>
public class UIResolutionSet : Component
{
    public const string NoCameraLine = "No Camera found with the tag MainCamera";
    public const string NotOrthographicLine = "It works for only OrthoGraphic Cameras";

    /// <summary>Current ratio over the default one, of the fitter set up last; 0 before any.</summary>
    public static float Multiplier;
    /// <summary>The screen has the default shape (within float accuracy), per the fitter set up last.</summary>
    public static bool isDefaultResolution;

    /// <summary>The interface camera; the one tagged "MainCamera" when left unset.</summary>
    public Camera? UICamera;
    /// <summary>The shape the pages were laid out for, in any unit; only its ratio counts.</summary>
    public Vector2 DefaultRes = new(1280, 720);
    public List<ObjectCustom> UIObjects = new();

    public float currentAspectRatio;
    public float defaultAspectRatio;

    protected override void OnCreated() => SetUp();

    /// <summary>The fitting itself; runs once when the object is created.</summary>
    public void SetUp()
    {
        defaultAspectRatio = ThreePlaces(DefaultRes.X / DefaultRes.Y);
        // A default of no width or height would write infinities into every listed transform.
        if (!float.IsFinite(defaultAspectRatio) || defaultAspectRatio <= 0)
        {
            Log.Warn($"{Owner.Name}: the default resolution {DefaultRes} has no shape; nothing is fitted");
            return;
        }
        if (UICamera == null) UICamera = SceneObject.FindWithTag(Camera.MainTag)?.Get<Camera>();
        if (UICamera == null)
        {
            Log.Info(NoCameraLine);
            return;
        }
        if (!UICamera.Orthographic)
        {
            Log.Info(NotOrthographicLine);
            return;
        }
        currentAspectRatio = ThreePlaces(UICamera.Aspect);
        isDefaultResolution = MathX.Approximately(currentAspectRatio, defaultAspectRatio);
        Multiplier = currentAspectRatio / defaultAspectRatio;
        if (isDefaultResolution) return;
        foreach (var entry in UIObjects) checkResolution(entry);
    }

    /// <summary>To three decimal places, halves to the even digit.</summary>
    public static float ThreePlaces(float v) => MathF.Round(v, 3, MidpointRounding.ToEven);

    public void checkResolution(ObjectCustom objectCustom)
    {
        switch (objectCustom.transformPropery)
        {
            case TransformProperty.POSITION: checkPosition(objectCustom); break;
            case TransformProperty.ROTATION: checkRotation(objectCustom); break;
            case TransformProperty.SCALE: checkScale(objectCustom); break;
        }
    }

    public void checkPosition(ObjectCustom objectCustom)
    {
        foreach (var axis in Axes(objectCustom.direction)) checkPosition(objectCustom, axis);
    }

    public void checkRotation(ObjectCustom objectCustom)
    {
        foreach (var axis in Axes(objectCustom.direction)) checkRotation(objectCustom, axis);
    }

    public void checkScale(ObjectCustom objectCustom)
    {
        foreach (var axis in Axes(objectCustom.direction)) checkScale(objectCustom, axis);
    }

    /// <summary>Fits one axis (X, Y or Z) of the world position; another value writes the position back unchanged.</summary>
    public void checkPosition(ObjectCustom objectCustom, Direction direction)
    {
        if (objectCustom.MainObject is not { } o || !o.Exists()) return;
        FitSpace.SetPosition(o.Transform, OnAxis(FitSpace.GetPosition(o.Transform), direction, objectCustom.Multiply));
    }

    /// <summary>Fits one axis of the local Euler angles in degrees and rebuilds the local rotation from them.</summary>
    public void checkRotation(ObjectCustom objectCustom, Direction direction)
    {
        if (objectCustom.MainObject is not { } o || !o.Exists()) return;
        o.Transform.LocalEulerAngles = OnAxis(o.Transform.LocalEulerAngles, direction, objectCustom.Multiply);
    }

    public void checkScale(ObjectCustom objectCustom, Direction direction)
    {
        if (objectCustom.MainObject is not { } o || !o.Exists()) return;
        o.Transform.LocalScale = OnAxis(o.Transform.LocalScale, direction, objectCustom.Multiply);
    }

    public static float newPosX(float posX) => Multiplier * posX;
    public static float newScaleValue(float scaleValue) => Multiplier * scaleValue;
    public static Vector3 checkScale(Vector3 scale) => new(scale.X * Multiplier, scale.Y * Multiplier, scale.Z);
    public static Vector3 checkPosition(Vector3 position) => position;

    /// <summary>
    /// The fitted value of one coordinate: s − k·s/M with s = v·M, written as v·M − k·v so a zero
    /// ratio (a screen of no width) gives 0 rather than an undefined value.
    /// </summary>
    public static float Fitted(float v, float multiply) => v * Multiplier - multiply * v;

    static Vector3 OnAxis(Vector3 v, Direction axis, float multiply) => axis switch
    {
        Direction.X => v with { X = Fitted(v.X, multiply) },
        Direction.Y => v with { Y = Fitted(v.Y, multiply) },
        Direction.Z => v with { Z = Fitted(v.Z, multiply) },
        _ => v,
    };

    static Direction[] Axes(Direction d) => d switch
    {
        Direction.X => new[] { Direction.X },
        Direction.Y => new[] { Direction.Y },
        Direction.Z => new[] { Direction.Z },
        Direction.XY => new[] { Direction.X, Direction.Y },
        Direction.YZ => new[] { Direction.Y, Direction.Z },
        Direction.XZ => new[] { Direction.X, Direction.Z },
        Direction.XYZ => new[] { Direction.X, Direction.Y, Direction.Z },
        _ => Array.Empty<Direction>(),
    };

    internal static void ResetStatics()
    {
        Multiplier = 0f;
        isDefaultResolution = false;
    }
}
