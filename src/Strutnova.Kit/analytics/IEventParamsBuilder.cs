namespace Strutnova.Kit;

/// <summary>The handle of a queued event. Until the next frame pass, the main thread may shape the event through it.</summary>
public interface IEventParamsBuilder;
