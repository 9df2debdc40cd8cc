namespace Strutnova.Game.Foundation;

/// <summary>One showing of an ad. Both kinds follow the same rules, under their own prefix.</summary>
internal abstract class AdShowContainer(string prefix) : EventContainer($"ctn_{prefix}_show", $"{prefix}_show_called")
{
    protected override Rule RuleFor(string eventName) => eventName.Replace($"{prefix}_", "") switch
    {
        "show_ready" or "show_notready" => After("show_called"),
        "show" or "show_failed" => After("show_ready"),
        "click" => After("show", "click") with { MayRepeat = true },
        "finish" => After("show", "show_failed", "click"),
        _ => default,
    };

    private Rule After(params string[] moments) => new([.. moments.Select(moment => $"{prefix}_{moment}")]);
}
