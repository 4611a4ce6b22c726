namespace TweentyOne;

/// <summary>
/// The fall of a card off the table once its column is cleared or busted: a throw upwards that gravity bends
/// towards a point at the bottom of the drop layer. The card's effect component steps it every frame on game time.
/// </summary>
public sealed class DropFall
{
    /// <summary>The effect outlives the fall by this factor of the fall time, then removes itself.</summary>
    public const float LifeFactor = 2;

    /// <summary>Each card of a column starts falling this much later than the one above it.</summary>
    public const float CardStagger = 0.15f;

    public float velocityX;
    public float velocityY;
    public float gravity;
    public float lifeTime = LifeFactor;
    public float startTime;
    public float delay;
    public float reachTime;

    private bool reached;

    /// <summary>
    /// Where a card falls to: a point drawn along the bottom of the layer, passed by the card's width on the side it
    /// falls to. Returns the fall vector and whether the card falls to the left.
    /// </summary>
    public static (Vector2 fall, bool left) Aim(
        Vector2 slot, float slotWidth, float layerLeft, float layerWidth, float layerBottom, RandomSource random)
    {
        var tx = layerLeft + random.Range(0f, layerWidth - slotWidth);
        var left = true;
        if (slot.X - slotWidth / 2 <= tx)
        {
            left = false;
            tx += slotWidth;
        }
        return (new Vector2(tx - slot.X, layerBottom - slot.Y), left);
    }

    /// <summary>
    /// Sets the fall over <paramref name="total"/> seconds, starting <paramref name="delay"/> seconds after now.
    /// </summary>
    public void SetVector(Vector2 delta, float total, float upVelocity, float delay, float now)
    {
        velocityX = delta.X / total;
        velocityY = upVelocity;
        gravity = 2 * (delta.Y / (total * total) - upVelocity);
        this.delay = delay;
        startTime = now;
        reachTime = total;
        lifeTime *= total;
        reached = false;
    }

    /// <summary>
    /// One frame of the fall: how far the card moves, whether the fall time has just passed, whether it is over.
    /// </summary>
    public DropStep Step(float now, float dt)
    {
        if (delay > 0)
        {
            if (now - startTime >= delay)
            {
                startTime = now;
                delay = 0;
            }
            return default;
        }
        var age = now - startTime;
        if (age > lifeTime) return new DropStep(Vector2.Zero, false, true);
        var reachedNow = !reached && age > reachTime;
        reached |= reachedNow;
        var moved = new Vector2(velocityX * dt, dt * velocityY + dt * (dt * gravity / 2));
        velocityY += dt * gravity;
        return new DropStep(moved, reachedNow, false);
    }
}
