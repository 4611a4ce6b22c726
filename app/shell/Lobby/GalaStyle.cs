/// <summary>The holiday dress of the lobby.</summary>
public enum GalaStyle
{
    None = 0,
    Halloween = 1,
    Christmas = 2,
}
