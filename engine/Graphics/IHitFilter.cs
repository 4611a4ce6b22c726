namespace Engine;

/// <summary>A component that can refuse a hit on its node's graphic, for shaped or partly see-through targets.</summary>
public interface IHitFilter
{
    bool AcceptsHit(Vector2 local);
}
