/*
 * Keeps pending messages in a list that one endless routine, started in OnCreate, checks against
 * the game clock. A message is posted at the first check at or after its time, so it can be about
 * five seconds late.
 */
using Strutnova.Game.Framework;

namespace Strutnova.Game.Foundation;

/// <summary>Posts bus messages when the game clock reaches their moment. Schedules are not saved.</summary>
public sealed class MessageScheduler : SingletonMono<MessageScheduler>
{
    private const float CHECK_INTERVAL = 5;

    private readonly List<ScheduleEntry> entriesList = [];

    public void AddSchedule(Message triggerMessage, DateTime triggerTime) =>
        entriesList.Add(new ScheduleEntry(triggerTime, triggerMessage));

    protected override void OnCreate()
    {
        base.OnCreate();
        StartRoutine(PostDueMessages());
    }

    private IEnumerator PostDueMessages()
    {
        var pause = Wait.Seconds(CHECK_INTERVAL);
        while (true)
        {
            // Walks backwards because RemoveAt shifts later entries down, and a forward walk would
            // skip one. Entries due in the same pass go out last added first.
            for (var i = entriesList.Count - 1; i >= 0; i--)
            {
                if (entriesList[i].time <= TimeManager.Instance.GameTime)
                {
                    MessageBus.Annouce(entriesList[i].message);
                    entriesList.RemoveAt(i);
                }
            }

            yield return pause;
        }
    }

    private readonly record struct ScheduleEntry(DateTime time, Message message);
}
