/*
 * Queues toasts and shows the next one once the last is over. AddMessage enqueues an entry or,
 * when forced, kills the current toast and shows the new one at once, leaving the queue as it is.
 * OnFrame takes at most one entry a frame, oldest first. Show creates the view of a type on first
 * use and keeps it in toastObjDict for later toasts.
 */
using Strutnova.Game.Framework;
using Strutnova.Game.Run;

namespace Strutnova.Game.UI;

/// <summary>Shows toasts one at a time, and holds them back while a run is loading.</summary>
public sealed class MessageToaster : SingletonMono<MessageToaster>
{
    public static readonly Template<MessageToaster> Template = new(() =>
    {
        var canvas = Canvas.Create("Toasts", GUIManager.GUILayer.TOAST);
        return canvas.Owner.Add(new MessageToaster { container = canvas.Transform });
    });

    public Transform container = null!;
    public List<ToastTemplate> toastTemplates = [new(ToastType.WeekMission, UI_Toastable.Template)];

    private readonly Dictionary<ToastType, IToastable> toastObjDict = [];
    private readonly Queue<ToastMessgeEntry> messagesQueue = new();
    private IToastable? currentToast;

    private bool hasMessage => messagesQueue.Count > 0;

    /// <param name="force">Cuts off the toast that is showing instead of waiting for it.</param>
    public void AddMessage(string title, string message, ToastType type, bool force = false)
    {
        var entry = new ToastMessgeEntry(type, title, message);
        if (!force)
        {
            messagesQueue.Enqueue(entry);
            return;
        }

        currentToast?.Kill();
        Show(entry);
    }

    protected override void OnFrame()
    {
        // Entries also wait while there is no GameManager. Comparing with true lets the first
        // toast through, when currentToast is still null.
        if (hasMessage && GameManager.Instance != null && GameManager.Instance.gameState != GameManager.GameState.LOADING
            && currentToast?.IsActive() != true)
        {
            Show(messagesQueue.Dequeue());
        }
    }

    private void Show(ToastMessgeEntry entry)
    {
        if (!toastObjDict.ContainsKey(entry.type) && toastTemplates.Find(template => template.type == entry.type) is { } found)
        {
            toastObjDict[entry.type] = found.View.Instantiate(container);
        }

        // A type without a template shows nothing and its entry is dropped; currentToast then
        // keeps the earlier view, so OnFrame still waits for that one.
        currentToast = toastObjDict.GetValueOrDefault(entry.type) ?? currentToast;
        toastObjDict.GetValueOrDefault(entry.type)?.Toast(entry.title, entry.message);
    }

    public sealed record ToastTemplate(ToastType type, Template<UI_Toastable> View);

    private sealed record ToastMessgeEntry(ToastType type, string title, string message);
}
