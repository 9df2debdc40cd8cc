namespace Strutnova.Kit;

/// <summary>One delivery, as the statistics file lists it.</summary>
internal sealed record EventStat(string eventNameToSend, List<string> adapters, string parameters);
