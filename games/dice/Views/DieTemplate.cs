using Yahtzee.Game;
using Yahtzee.Tools;

namespace Yahtzee.UI;

/// <summary>A die: the cube's twelve graphics (a body and a picture per face) under the model that turns them.</summary>
public static class DieTemplate
{
    public const float Size = 150;

    /// <summary>The body behind a face is tinted from a blank patch of a face picture: the middle of the two.</summary>
    private const string BlankFace = "face_2";
    private static readonly Rect BlankCrop = new(0.42f, 0.42f, 0.16f, 0.16f);

    public static Node Build()
    {
        var root = new Node("dice");
        root.Rect.SizeDelta = new Vector2(Size, Size);
        root.AddComponent<Dice>();
        var model = new Node("Model", root);
        model.Rect.Stretch();
        var cube = model.AddComponent<DieCube>();
        cube.Half = Size * 0.35f;
        var bodies = new List<DieFace>();
        var faces = new List<DieFace>();
        for (var f = DiceFaces.Lowest; f <= DiceFaces.Highest; f++)
        {
            bodies.Add(Face($"Body{f}", model, UITools.Sprite(BlankFace)));
            bodies[^1].Crop = BlankCrop;
            faces.Add(Face($"Face{f}", model, UITools.Sprite($"face_{f}")));
        }
        cube.Bind(bodies, faces);
        cube.Euler = DieTumble.Rest(DiceFaces.Highest);
        return root;
    }

    private static DieFace Face(string name, Node parent, Sprite? sprite)
    {
        var n = new Node(name, parent);
        n.Rect.Stretch();
        var face = n.AddComponent<DieFace>();
        face.Sprite = sprite;
        face.RaycastTarget = false;
        return face;
    }
}
