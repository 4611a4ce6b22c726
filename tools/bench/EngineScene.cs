/*
 * Builds the benchmark picture as engine nodes and moves its sprites. The constructor registers
 * Build under a scene name and loads that scene; Build creates the nodes and keeps the sprites in
 * an array. Move, called before each engine frame, changes only the sprites' positions, so the
 * labels stay as built.
 */
namespace Tallory.Bench;

/// <summary>The benchmark's picture as a scene of the engine: images for the sprites, outlined labels for the text.</summary>
public sealed class EngineScene
{
    private readonly Node[] sprites = new Node[BenchLayout.SpriteCount];

    public EngineScene(Runtime runtime)
    {
        using var _ = runtime.Enter();
        var font = runtime.Assets.Load<Font>("Fonts/Fredoka-Bold") ?? throw new InvalidOperationException("The Fredoka font is missing");
        // The labels name no font of their own, so the default is set before the scene loads.
        runtime.Single(() => new DefaultFont(font));
        runtime.Scenes.Register("Bench", Build);
        runtime.Scenes.Load("Bench");
    }

    private void Build(Scene scene)
    {
        var root = scene.Add(new Node("Bench"));
        root.Rect.Stretch();
        root.AddComponent<Image>().Color = BenchColors.Ground;
        for (var i = 0; i < sprites.Length; i++)
        {
            var node = new Node($"sprite{i}", root);
            node.Rect.SizeDelta = BenchLayout.SizeOf(i);
            node.AddComponent<Image>().Sprite = Runtime.Current.Assets.Load<Sprite>(BenchLayout.SpritePath(i));
            sprites[i] = node;
        }
        for (var i = 0; i < BenchLayout.LabelCount; i++)
        {
            var node = new Node($"label{i}", root);
            node.Rect.SizeDelta = BenchLayout.LabelSize;
            node.Rect.AnchoredPosition = BenchLayout.LabelAt(i);
            var label = node.AddComponent<Label>();
            label.Text = BenchLayout.LabelText(i);
            label.FontSize = BenchLayout.LabelFontSize;
            label.OutlineWidth = BenchLayout.LabelOutline;
            label.OutlineColor = BenchColors.Outline;
            label.Color = BenchColors.Text;
        }
        // Gives the sprites their frame 0 positions, since their loop sets only size and picture.
        Move(0);
    }

    /// <summary>
    /// Relies on Build having filled the array.
    /// </summary>
    public void Move(int frame)
    {
        for (var i = 0; i < sprites.Length; i++) sprites[i].Rect.AnchoredPosition = BenchLayout.SpriteAt(i, frame);
    }
}
