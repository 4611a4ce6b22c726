namespace Tallory;

/// <summary>Work the scheduler steps once a second with the same "now".</summary>
public interface ITimeEvent
{
    void TimeStep(DateTime now);
}
