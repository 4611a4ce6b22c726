namespace Engine;

/// <summary>Properties an animation clip can key.</summary>
public enum AnimProperty
{
    PosX, PosY, Scale, ScaleX, ScaleY, RotationZ, RotationY, RotationX, SizeX, SizeY,
    /// <summary>The opacity of the node's graphic.</summary>
    Alpha,
    /// <summary>The opacity of the node's group.</summary>
    GroupAlpha,
    ColorR, ColorG, ColorB,
    /// <summary>Active when the value is above 0.5.</summary>
    Active,
    FillAmount, FlashPhase,
}

public enum KeyShape { Linear, Step, Smooth }

public readonly record struct Keyframe(float Time, float Value);

/// <summary>One keyed property of a node found by its path below the animator (empty for the animator's own node).</summary>
public sealed class AnimationCurve(string path, AnimProperty property, KeyShape shape, Keyframe[] keys)
{
    public string Path { get; } = path;
    public AnimProperty Property { get; } = property;
    public KeyShape Shape { get; } = shape;
    public Keyframe[] Keys { get; } = keys;

    public float Evaluate(float time)
    {
        if (Keys.Length == 0) return 0;
        if (time <= Keys[0].Time) return Keys[0].Value;
        for (var i = 1; i < Keys.Length; i++)
        {
            if (time > Keys[i].Time) continue;
            var a = Keys[i - 1];
            var b = Keys[i];
            if (Shape == KeyShape.Step) return time >= b.Time ? b.Value : a.Value;
            var t = b.Time <= a.Time ? 1 : (time - a.Time) / (b.Time - a.Time);
            if (Shape == KeyShape.Smooth) t = t * t * (3 - 2 * t);
            return a.Value + (b.Value - a.Value) * t;
        }
        return Keys[^1].Value;
    }
}

/// <summary>An event a clip sends when its time passes.</summary>
public sealed record AnimationEvent(float Time, string Name, int Int = 0, string Text = "");

/// <summary>Sprite frames of a node's image.</summary>
public sealed record SpriteTrack(string Path, (float Time, Sprite Sprite)[] Frames);

/// <summary>A named animation: keyed properties, sprite frames and events over a length in seconds.</summary>
public sealed class AnimationClip(string name, float length, bool loop = false)
{
    private readonly List<AnimationCurve> curves = [];
    private readonly List<AnimationEvent> events = [];
    private readonly List<SpriteTrack> sprites = [];

    public string Name { get; } = name;
    public float Length { get; } = length;
    public bool Loop { get; } = loop;
    public IReadOnlyList<AnimationCurve> Curves => curves;
    public IReadOnlyList<AnimationEvent> Events => events;
    public IReadOnlyList<SpriteTrack> Sprites => sprites;

    public AnimationClip Key(string path, AnimProperty property, params (float Time, float Value)[] keys) =>
        Key(path, property, KeyShape.Linear, keys);

    public AnimationClip Key(string path, AnimProperty property, KeyShape shape, params (float Time, float Value)[] keys)
    {
        curves.Add(new AnimationCurve(path, property, shape, [.. keys.Select(k => new Keyframe(k.Time, k.Value))]));
        return this;
    }

    public AnimationClip Frames(string path, params (float Time, Sprite Sprite)[] frames)
    {
        sprites.Add(new SpriteTrack(path, frames));
        return this;
    }

    public AnimationClip Event(float time, string name, int intValue = 0, string text = "")
    {
        events.Add(new AnimationEvent(time, name, intValue, text));
        events.Sort((a, b) => a.Time.CompareTo(b.Time));
        return this;
    }
}
