using Tallory.Theme;

namespace Tallory;

/// <summary>Small pieces the shell's templates share.</summary>
public static class ShellParts
{
    /// <summary>A dialog template: a full-canvas root holding its frame as "Panel".</summary>
    public static Node DialogRoot(string name, Node frame)
    {
        var root = new Node(name);
        root.Rect.Stretch();
        frame.Name = "Panel";
        frame.SetParent(root, false);
        return root;
    }

    /// <summary>A full screen on the violet ground: its root and the stretched "Panel" that holds its parts.</summary>
    public static (Node Root, Node Panel) Screen(string name)
    {
        var root = FullRoot(name);
        Pieces.Backdrop(root);
        var panel = Pieces.Node("Panel", root, Vector2.Zero);
        panel.Rect.Stretch();
        return (root, panel);
    }

    public static Node FullRoot(string name)
    {
        var root = new Node(name);
        root.Rect.Stretch();
        return root;
    }

    /// <summary>A dialog's message in muted ink, in a box of its own under the picture.</summary>
    public static Label DialogBody(Node content, float size, Vector2 box, float y)
    {
        var body = DialogFrame.Body(content, "", size);
        body.Node.Rect.SizeDelta = box;
        body.Node.Rect.AnchoredPosition = new Vector2(0, y);
        body.Color = Palette.InkMauve;
        return body;
    }

    public static Label Label(Node root, string path) => root.Find(path)!.GetComponent<Label>()!;

    public static void OnClick(Node? node, Action action)
    {
        var button = node?.GetComponent<UIButton>() ?? throw new InvalidOperationException("no button");
        button.onClick = _ => action();
    }

    /// <summary>A left-aligned ink label for rows of a panel.</summary>
    public static Label RowText(string name, Node parent, float size, Vector2 box, Vector2 position)
    {
        var label = Pieces.Text(name, parent, "", size, box, position);
        label.Alignment = TextAnchor.MiddleLeft;
        return label;
    }
}
