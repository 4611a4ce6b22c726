using Tallory.Server;
using Tallory.Theme;

namespace Tallory.Game;

/// <summary>
/// Puts a player's portrait into a round image: a picture address through the shared image cache, a built-in
/// name from the avatar pictures, and the default face otherwise.
/// </summary>
public static class Portraits
{
    public static void Load(CircleImage face, string avatar)
    {
        var assets = Runtime.Current.Assets;
        if (avatar.StartsWith("http://", StringComparison.Ordinal) || avatar.StartsWith("https://", StringComparison.Ordinal))
        {
            face.Sprite = null;
            ServerMgr.Instance.RankCache?.Get(face.Node, avatar).Then(sprite =>
            {
                if (sprite is not null) face.Sprite = sprite;
            });
            return;
        }
        var builtIn = $"Atlas/Avatars/{avatar}";
        face.Sprite = avatar.Length > 0 && avatar.All(c => char.IsAsciiLetterOrDigit(c) || c == '_') && assets.Exists(builtIn)
            ? assets.Load<Sprite>(builtIn)
            : assets.Load<Sprite>(Portrait.DefaultSprite);
    }
}
