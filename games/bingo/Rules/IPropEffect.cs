namespace Velmora.Game;

/// <summary>A strike effect under way; ending it releases its picture and daubs its target.</summary>
public interface IPropEffect
{
    void EndPropEffect();
}
