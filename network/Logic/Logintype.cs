namespace NetLayer.Logic;

/// <summary>Sign-in types of the account service; only VISITOR, FACEBOOK, GOOGLE and IOS are accepted.</summary>
public enum Logintype
{
    VISITOR = 0,
    MOBLILE = 1,
    FACEBOOK = 2,
    TWITTER = 3,
    GOOGLE = 4,
    INSTAGRAM = 5,
    IOS = 6,
}
