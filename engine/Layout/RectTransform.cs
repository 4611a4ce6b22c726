namespace Engine;

/// <summary>
/// The rectangle of a node, placed by anchors in its parent's rectangle, with y pointing up. Root nodes are placed in
/// the canvas, whose origin is its lower-left corner. Rotation about y and x squeezes the node, as a card flip does.
/// </summary>
public sealed class RectTransform
{
    private readonly Node node;
    private Vector2 anchorMin = new(0.5f), anchorMax = new(0.5f), pivot = new(0.5f);
    private Vector2 anchoredPosition, sizeDelta = new(100, 100);
    private Vector3 localScale = Vector3.One, localEuler;
    private long cachedVersion;
    private Rect cachedRect;
    private Matrix3x2 cachedLocal, cachedWorld;
    private Vector2 lastSize = new(float.NaN);

    internal RectTransform(Node node) => this.node = node;

    public Node Node => node;

    public Vector2 AnchorMin { get => anchorMin; set => Set(ref anchorMin, value); }
    public Vector2 AnchorMax { get => anchorMax; set => Set(ref anchorMax, value); }
    public Vector2 Pivot { get => pivot; set => Set(ref pivot, value); }
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Set(ref anchoredPosition, value); }
    public Vector2 SizeDelta { get => sizeDelta; set => Set(ref sizeDelta, value); }
    public Vector3 LocalScale { get => localScale; set => Set(ref localScale, value); }
    /// <summary>Rotation in degrees about x, y and z; any value, 720 included.</summary>
    public Vector3 LocalEuler { get => localEuler; set => Set(ref localEuler, value); }

    public float AnchoredX { get => anchoredPosition.X; set => AnchoredPosition = anchoredPosition with { X = value }; }
    public float AnchoredY { get => anchoredPosition.Y; set => AnchoredPosition = anchoredPosition with { Y = value }; }
    public float Width { get => Size.X; set => SetSize(Axis.Horizontal, value); }
    public float Height { get => Size.Y; set => SetSize(Axis.Vertical, value); }
    public float RotationZ { get => localEuler.Z; set => LocalEuler = localEuler with { Z = value }; }
    public float Scale { set => LocalScale = new Vector3(value, value, 1); }

    /// <summary>Offset of the lower-left corner from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set
        {
            var offsetMax = OffsetMax;
            var size = offsetMax - value;
            sizeDelta = size;
            AnchoredPosition = value + size * pivot;
        }
    }

    /// <summary>Offset of the upper-right corner from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set
        {
            var offsetMin = OffsetMin;
            var size = value - offsetMin;
            sizeDelta = size;
            AnchoredPosition = offsetMin + size * pivot;
        }
    }

    /// <summary>Stretches the node over its whole parent.</summary>
    public RectTransform Stretch(float inset = 0)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        sizeDelta = new Vector2(-2 * inset);
        AnchoredPosition = Vector2.Zero;
        return this;
    }

    public void SetSize(Axis axis, float size)
    {
        var parentSize = ParentRect.Size;
        var anchorSpan = (anchorMax - anchorMin) * parentSize;
        SizeDelta = axis == Axis.Horizontal
            ? sizeDelta with { X = size - anchorSpan.X }
            : sizeDelta with { Y = size - anchorSpan.Y };
    }

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Rect Bounds
    {
        get
        {
            Refresh();
            return cachedRect;
        }
    }

    public Vector2 Size => Bounds.Size;

    /// <summary>Position of the pivot in the parent's space.</summary>
    public Vector2 LocalPosition
    {
        get
        {
            var parent = ParentRect;
            var anchorMinPoint = parent.Min + parent.Size * anchorMin;
            var anchorMaxPoint = parent.Min + parent.Size * anchorMax;
            return Vector2.Lerp(anchorMinPoint, anchorMaxPoint, pivot) + anchoredPosition;
        }
        set => AnchoredPosition = anchoredPosition + (value - LocalPosition);
    }

    /// <summary>Node space to canvas space.</summary>
    public Matrix3x2 LocalToWorld
    {
        get
        {
            Refresh();
            return cachedWorld;
        }
    }

    public Matrix3x2 WorldToLocal => Matrix3x2.Invert(LocalToWorld, out var inv) ? inv : new Matrix3x2(float.NaN, 0, 0, float.NaN, 0, 0);

    /// <summary>The pivot's position on the canvas.</summary>
    public Vector2 Position
    {
        get => Vector2.Transform(Vector2.Zero, LocalToWorld);
        set
        {
            var parentWorld = node.Parent?.Rect.LocalToWorld ?? Matrix3x2.Identity;
            if (!Matrix3x2.Invert(parentWorld, out var inv)) return;
            LocalPosition = Vector2.Transform(value, inv);
        }
    }

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, LocalToWorld);
    public Vector2 InverseTransformPoint(Vector2 world) => Vector2.Transform(world, WorldToLocal);

    /// <summary>Converts a point in this node's space into another node's space.</summary>
    public Vector2 ConvertPoint(Vector2 local, RectTransform other) => other.InverseTransformPoint(TransformPoint(local));

    /// <summary>Scale relative to the canvas, ignoring rotation.</summary>
    public Vector2 LossyScale
    {
        get
        {
            var m = LocalToWorld;
            return new Vector2(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
        }
    }

    /// <summary>The four corners on the canvas: lower-left, upper-left, upper-right, lower-right.</summary>
    public void GetWorldCorners(Span<Vector2> corners)
    {
        var r = Bounds;
        var m = LocalToWorld;
        corners[0] = Vector2.Transform(new Vector2(r.XMin, r.YMin), m);
        corners[1] = Vector2.Transform(new Vector2(r.XMin, r.YMax), m);
        corners[2] = Vector2.Transform(new Vector2(r.XMax, r.YMax), m);
        corners[3] = Vector2.Transform(new Vector2(r.XMax, r.YMin), m);
    }

    /// <summary>The smallest rectangle in <paramref name="space"/>'s local space that holds this one.</summary>
    public Rect BoundsIn(RectTransform space)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        GetWorldCorners(corners);
        var inv = space.WorldToLocal;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var c in corners)
        {
            var p = Vector2.Transform(c, inv);
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return Rect.MinMax(min.X, min.Y, max.X, max.Y);
    }

    /// <summary>The rectangle of the parent in the parent's space, or of the canvas for a root.</summary>
    public Rect ParentRect => node.Parent?.Rect.Bounds ?? new Rect(0, 0, node.Runtime.Screen.CanvasSize.X, node.Runtime.Screen.CanvasSize.Y);

    private void Refresh()
    {
        var version = node.Runtime.Geometry.Version;
        if (cachedVersion == version) return;
        var parent = ParentRect;
        var size = (anchorMax - anchorMin) * parent.Size + sizeDelta;
        cachedRect = new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        var euler = localEuler * (MathF.PI / 180f);
        // Rotation about y or x is seen from the front: the node narrows by the cosine, and shows its back past 90 degrees.
        var squeeze = new Vector2(MathF.Cos(euler.Y), MathF.Cos(euler.X));
        cachedLocal = Matrix3x2.CreateScale(localScale.X * squeeze.X, localScale.Y * squeeze.Y)
            * Matrix3x2.CreateRotation(euler.Z) * Matrix3x2.CreateTranslation(LocalPosition);
        cachedWorld = node.Parent is null ? cachedLocal : cachedLocal * node.Parent.Rect.LocalToWorld;
        cachedVersion = version;
        if (size != lastSize)
        {
            var first = float.IsNaN(lastSize.X);
            lastSize = size;
            if (!first) node.Runtime.Components.NotifyRectChanged(node);
        }
    }

    private void Set<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value)) return;
        field = value;
        node.Runtime.Geometry.Touch();
    }

    internal void CopyFrom(RectTransform o)
    {
        anchorMin = o.anchorMin;
        anchorMax = o.anchorMax;
        pivot = o.pivot;
        anchoredPosition = o.anchoredPosition;
        sizeDelta = o.sizeDelta;
        localScale = o.localScale;
        localEuler = o.localEuler;
    }

    internal readonly record struct WorldPlace(Vector2 Position, Vector2 Scale, float Rotation);

    internal WorldPlace CaptureWorldPlace()
    {
        var m = LocalToWorld;
        return new WorldPlace(Position, LossyScale, MathF.Atan2(m.M12, m.M11) * 180f / MathF.PI);
    }

    internal void RestoreWorldPlace(WorldPlace place)
    {
        var parent = node.Parent?.Rect;
        var parentScale = parent?.LossyScale ?? Vector2.One;
        var parentRotation = 0f;
        if (parent is not null)
        {
            var pm = parent.LocalToWorld;
            parentRotation = MathF.Atan2(pm.M12, pm.M11) * 180f / MathF.PI;
        }
        var squeeze = new Vector2(MathF.Cos(localEuler.Y * MathF.PI / 180f), MathF.Cos(localEuler.X * MathF.PI / 180f));
        localScale = new Vector3(
            Divide(place.Scale.X, parentScale.X * squeeze.X), Divide(place.Scale.Y, parentScale.Y * squeeze.Y), localScale.Z);
        localEuler = localEuler with { Z = place.Rotation - parentRotation };
        node.Runtime.Geometry.Touch();
        Position = place.Position;
    }

    private static float Divide(float a, float b) => MathF.Abs(b) < 1e-6f ? a : a / b;
}

public enum Axis { Horizontal, Vertical }
