using System.Text.Json;
using Strutnova.Game.Foundation;

namespace Strutnova.Game.Presentation;

/// <summary>The catalogue of characters who wait at the finish.</summary>
public sealed class EndGameNPCAsset
{
    private const int NotAsked = -2;
    private const int NotAssigned = -1;

    /// <summary>The characters that are drawn at random.</summary>
    public List<EndGameNPCInfo> _endGameNPCInfos = [];

    /// <summary>The characters that are reached only by their id.</summary>
    public List<EndGameNPCInfo> _muscleBoyNPCInfos = [];
    public List<string> listIDs = [];

    private readonly Dictionary<string, EndGameNPCInfo> _allNPCInfos = [];
    private bool _isInited;
    private int abEndgameNPC = NotAsked;
    private ABEndGameNPCInfoConfig? endGameConfig;

    /// <summary>The experiment's rules for the waiting character, taken at the first question and kept.</summary>
    public ABEndGameNPCInfoConfig? EndGameConfigBy(ExperimentAnswers answers)
    {
        if (abEndgameNPC == NotAsked)
        {
            abEndgameNPC = answers.EndgameNpc ?? NotAssigned;
            endGameConfig = abEndgameNPC == NotAssigned ? null : Parse(answers.EndgameNpcRules);
        }

        return endGameConfig;
    }

    public void Init()
    {
        if (_isInited)
        {
            return;
        }

        listIDs = [.. _endGameNPCInfos.Select(info => info.ID)];
        foreach (var info in _endGameNPCInfos.Concat(_muscleBoyNPCInfos))
        {
            _allNPCInfos.TryAdd(info.ID, info);
        }

        _isInited = true;
    }

    /// <summary>A new instance of the character, which the caller owns; the experiment, where she is in it, chooses whom.</summary>
    public SceneObject? Get(string id, ExperimentAnswers answers)
    {
        Init();
        if (!_allNPCInfos.TryGetValue(EndGameConfigBy(answers)?.ID is { Length: > 0 } fixedId ? fixedId : id, out var info))
        {
            Log.Error("[EndGameNPCAsset] | Get | Something Went Wrong - Get Default");
            info = _endGameNPCInfos.FirstOrDefault();
        }

        if (info is { Prefab: null })
        {
            Log.Info($"[EndGameNPCAsset] | load info npc NULL: {info.ID}");
        }

        return info?.Prefab?.Instantiate();
    }

    private static ABEndGameNPCInfoConfig? Parse(string data)
    {
        try
        {
            return RecordJson.Read<ABEndGameNPCInfoConfig>(data);
        }
        catch (JsonException exception)
        {
            Log.Info($"[EndGameNPCAsset] | Get | Exception: {exception.Message}");
            return null;
        }
    }
}
