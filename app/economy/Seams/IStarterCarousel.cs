namespace Tallory.Economy.Seams;

/// <summary>The GAME page's banner carousel as the offer banner uses it (the shell's ItemScrollBanner).</summary>
public interface IStarterCarousel
{
    void AddStarter();
    void RemoveStarter();
}
