using Yahtzee.Game;
using Yahtzee.Tools;

namespace Yahtzee.UI;

/// <summary>A die: the cube's twelve graphics (a body and a picture per face) under the model that turns them.</summary>
public static class DieTemplate
{
    public const float Size = 150;

    public static Node Build()
    {
        var root = new Node("dice");
        root.Rect.SizeDelta = new Vector2(Size, Size);
        root.AddComponent<Dice>();
        var model = new Node("Model", root);
        model.Rect.Stretch();
        var cube = model.AddComponent<DieCube>();
        cube.Half = Size / 2;
        var bodies = new List<DieFace>();
        var faces = new List<DieFace>();
        for (var f = DiceFaces.Lowest; f <= DiceFaces.Highest; f++)
        {
            bodies.Add(Face($"Body{f}", model, null));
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
