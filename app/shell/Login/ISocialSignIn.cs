using NetLayer.Logic;

namespace Tallory.Login;

/// <summary>
/// A social account client (Facebook or Google): signs the player in and gives the profile, or null when the
/// player cancels or it fails. The host supplies it.
/// </summary>
public interface ISocialSignIn
{
    void SignIn(Logintype type, Action<NetLayer.Tallory.GameUserInfo?> done);
}
