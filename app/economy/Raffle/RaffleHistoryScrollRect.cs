namespace Tallory.Raffle;

/// <summary>The history list: a pull beyond its end asks the tail entry for the next page.</summary>
public sealed class RaffleHistoryScrollRect : RaffleList<RaffleHistoryData>
{
    public override void OnScrolled(Vector2 normalized)
    {
        base.OnScrolled(normalized);
        if (normalized.Y < 0) RaffleControl.Instance.OnPullUp();
    }

    public void BackToTop(bool force)
    {
        if (force) BackToStartPosForce();
        else BackToStartPos();
    }
}
