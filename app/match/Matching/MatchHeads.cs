using Tallory.Game;
using Tallory.Server;

namespace Tallory;

/// <summary>
/// Fills a head of the matchmaking screens. A portrait that downloads lands only if the head still shows the same
/// player when it arrives, so a reused head never shows an earlier player's face.
/// </summary>
public static class MatchHeads
{
    public const string Searching_ = "Atlas/Avatars/avatar_default";

    public static void Show(Node head, string portrait, string name, PlayerInfo player)
    {
        if (head.Find(portrait + "/Face")?.GetComponent<CircleImage>() is { } face) Load(face, player.Avatar);
        if (head.Find(portrait.Contains('/') ? portrait[..portrait.LastIndexOf('/')] + "/country" : "country")?.GetComponent<Image>() is { } flag)
            flag.Sprite = Flags.Load(player.State);
        if (head.Find(name)?.GetComponent<Label>() is { } label)
        {
            label.RichText = false;
            label.Text = player.NickName;
        }
    }

    public static void Searching(Node head, string portrait)
    {
        if (head.Find(portrait + "/Face")?.GetComponent<CircleImage>() is { } face) Load(face, "");
        if (head.Find(portrait.Contains('/') ? portrait[..portrait.LastIndexOf('/')] + "/country" : "country")?.GetComponent<Image>() is { } flag)
            flag.Sprite = Runtime.Current.Assets.Load<Sprite>(Flags.Neutral);
    }

    private static void Load(CircleImage face, string avatar)
    {
        var wanted = Runtime.Current.Single(() => new Dictionary<CircleImage, string>());
        wanted[face] = avatar;
        if (!avatar.StartsWith("http", StringComparison.Ordinal))
        {
            Portraits.Load(face, avatar);
            return;
        }
        face.Sprite = Runtime.Current.Assets.Load<Sprite>(Searching_);
        ServerMgr.Instance.RankCache?.Get(face.Node, avatar).Then(sprite =>
        {
            if (sprite is not null && wanted.TryGetValue(face, out var now) && now == avatar) face.Sprite = sprite;
        });
    }
}
