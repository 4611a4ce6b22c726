namespace TweentyOne;

/// <summary>A card falling off the table after its column cleared or busted, stepped every frame on game time.</summary>
public sealed class DropAnim : Component, PokerAdditionEffect
{
    public readonly DropFall fall = new();
    public Action? onComplete;

    public void SetVector(Vector2 delta, float total, float upVelocity, float delay) =>
        fall.SetVector(delta, total, upVelocity, delay, Time.Game);

    protected override void Update()
    {
        var step = fall.Step(Time.Game, Time.Delta);
        if (step.Expired)
        {
            Remove();
            return;
        }
        if (step.Reached && onComplete is { } done)
        {
            onComplete = null;
            done();
        }
        Rect.LocalPosition += step.Moved;
    }

    /// <summary>The card stays where it fell, off the table, until the next game returns it to its pool.</summary>
    public void Remove()
    {
        if (Node is null || Node.IsDestroyed) return;
        Enabled = false;
        Node.Destroy(this);
    }
}
