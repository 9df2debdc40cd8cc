namespace Strutnova.Kit;

/// <summary>The statistics of one format. Only the totals outlive the launch; times are real seconds since it began.</summary>
public sealed class AdStat
{
    public int successTotal;
    public int failedTotal;

    public float prevCallTime { get; private set; }

    public float currentCallTime { get; private set; }

    public int callCount { get; private set; }

    public float lastSuccessTime { get; private set; }

    public int success { get; private set; }

    public int failed { get; private set; }

    internal void NoteCall()
    {
        (prevCallTime, currentCallTime) = (currentCallTime, Clock.RealTime);
        callCount++;
    }

    internal void NoteOutcome(bool isSuccess)
    {
        if (isSuccess)
        {
            success++;
            successTotal++;
            lastSuccessTime = (int)Clock.RealTime;
        }
        else
        {
            failed++;
            failedTotal++;
        }
    }
}
