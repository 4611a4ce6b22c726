using System.Security.Cryptography;
using System.Text;
using NetLayer.Logic;
using Tallory.Login;

namespace Tallory.HostStandIn;

using NetLayer.Tallory;

/// <summary>Social sign-in as the stand-in host gives it: a name typed on a sheet becomes a stable account id.</summary>
public sealed class StandInSocial : ISocialSignIn
{
    public const int IdBytes = 12;

    public void SignIn(Logintype type, Action<GameUserInfo?> done)
    {
        var provider = type == Logintype.FACEBOOK ? "Facebook" : "Google";
        UIMgr.GetView<SocialSheet>().Open(provider, name =>
        {
            if (name is null)
            {
                done(null);
                return;
            }
            var id = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(provider + "\n" + name.ToLowerInvariant())))[..(2 * IdBytes)];
            done(new GameUserInfo { nickName = name, openId = provider.ToLowerInvariant() + "-" + id, avatar = "", email = "" });
        });
    }
}
