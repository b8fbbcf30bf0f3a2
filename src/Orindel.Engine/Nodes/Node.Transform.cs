using Orindel.Engine.Animation;
using Orindel.Engine.Drawing;
using Orindel.Engine.Layout;

namespace Orindel.Engine.Nodes;

// Local space has its origin at the pivot and y up. Angles are degrees, counter-clockwise.
public sealed partial class Node
{
    private Matrix3x2 localToWorld;
    private bool transformIsStale = true;
    private float? canvasScale;

    /// <summary>The point of the rectangle that it is placed by and turns about: (0, 0) bottom left, (1, 1) top right.</summary>
    public Vector2 Pivot
    {
        get;
        set
        {
            if (Move(ref field, value))
                Parent?.InvalidateChildLayout();
        }
    } = new(0.5f);

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get;
        set => Move(ref field, value);
    }

    /// <summary>Moves the node away from its position without layout knowing, so that animation can move any node.</summary>
    public Vector2 Shift
    {
        get;
        set => Move(ref field, value);
    }

    public float Rotation
    {
        get;
        set => Move(ref field, value);
    }

    public Vector2 Scale
    {
        get;
        set => Move(ref field, value);
    } = Vector2.One;

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    public Vector2 WorldPosition
    {
        get => LocalToWorld(Vector2.Zero);
        set => LocalPosition = (Parent?.WorldToLocal(value) ?? value) - Shift;
    }

    public float WorldRotation
    {
        get => IsRootCanvas ? 0 : Rotation * ParentHandedness + (Parent?.WorldRotation ?? 0);
        set => Rotation = (value - (Parent?.WorldRotation ?? 0)) * ParentHandedness;
    }

    /// <summary>World units per local unit.</summary>
    public Vector2 WorldScale => canvasScale is { } scale ? new Vector2(scale) : Scale * ParentScale;

    public Vector2 ScreenPosition
    {
        get => LocalToScreen(Vector2.Zero);
        set => WorldPosition = Stage.Screen.ToWorld(value);
    }

    /// <summary>Bottom left, top left, top right, bottom right.</summary>
    public Vector2[] WorldCorners =>
        [
            LocalToWorld(Rect.Min),
            LocalToWorld(new Vector2(Rect.Left, Rect.Top)),
            LocalToWorld(Rect.Max),
            LocalToWorld(new Vector2(Rect.Right, Rect.Bottom)),
        ];

    /// <summary>The upright rectangle around the node in world space.</summary>
    public Rect WorldRect => Rect.Transform(WorldMatrix);

    /// <summary>The upright rectangle around the node in screen pixels.</summary>
    public Rect ScreenRect => Rect.Transform(WorldMatrix * Stage.Screen.WorldToScreen);

    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (!transformIsStale)
                return localToWorld;

            var parent = Parent?.WorldMatrix ?? Matrix3x2.Identity;
            localToWorld = canvasScale is { } scale
                ? Matrix3x2.CreateScale(scale)
                : Matrix3x2.CreateScale(Scale)
                    * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation))
                    * Matrix3x2.CreateTranslation(LocalPosition + Shift)
                    * parent;
            transformIsStale = false;
            return localToWorld;
        }
    }

    internal bool IsRootCanvas => canvasScale is not null;

    private Vector2 AnchorPoint =>
        Parent is null ? Vector2.Zero : Parent.Size * (Vector2.Lerp(AnchorMin, AnchorMax, Pivot) - Parent.Pivot);

    private Vector2 ParentScale => Parent?.WorldScale ?? Vector2.One;

    private float ParentHandedness => ParentScale is var scale && scale.X * scale.Y < 0 ? -1 : 1;

    public Vector2 LocalToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A node scaled to nothing maps every point to its pivot.</summary>
    public Vector2 WorldToLocal(Vector2 world) => TryWorldToLocal(world, out var local) ? local : Vector2.Zero;

    public Vector2 LocalToScreen(Vector2 local) => Stage.Screen.FromWorld(LocalToWorld(local));

    public Vector2 ScreenToLocal(Vector2 screen) => WorldToLocal(Stage.Screen.ToWorld(screen));

    internal bool TryWorldToLocal(Vector2 world, out Vector2 local)
    {
        var invertible = Matrix3x2.Invert(WorldMatrix, out var inverse);
        local = Vector2.Transform(world, inverse);
        return invertible;
    }

    /// <summary>Centres the node on the screen at the given size and world scale; null sets it free again.</summary>
    internal void PinToScreen((Vector2 Size, float Scale)? pin)
    {
        if (pin is null && !IsRootCanvas)
            return;

        canvasScale = pin?.Scale;
        InvalidateTransform();
        if (pin is { } pinned)
        {
            Pivot = new Vector2(0.5f);
            DriveSize(pinned.Size);
        }
        else
        {
            ReleaseSize();
        }
    }

    private bool Move<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (field.Equals(value))
            return false;

        field = value;
        InvalidateTransform();
        return true;
    }

    private void InvalidateTransform()
    {
        Redraw();
        MarkTransformStale();
    }

    private void MarkTransformStale()
    {
        // A stale node has only stale descendants.
        if (transformIsStale)
            return;

        transformIsStale = true;
        foreach (var child in children)
            child.MarkTransformStale();
    }

    private Pose CapturePose() => new(WorldPosition, WorldRotation, WorldScale, Size);

    private void RestorePose(Pose pose)
    {
        if (ParentScale is { X: not 0, Y: not 0 } parentScale)
            Scale = pose.Scale / parentScale;
        if (IsStretched(Axis.Horizontal))
            Width = pose.Size.X;
        if (IsStretched(Axis.Vertical))
            Height = pose.Size.Y;
        WorldRotation = pose.Rotation;
        WorldPosition = pose.Position;
    }

    private readonly record struct Pose(Vector2 Position, float Rotation, Vector2 Scale, Vector2 Size);
}
