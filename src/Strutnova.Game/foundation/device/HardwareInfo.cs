/*
 * Compares facts about the running machine with those of a reference machine and turns the ratios
 * into GPU, CPU and overall scores plus a text of warnings. The first frame computes them once,
 * and DeviceProfile.GetDeviceProfile computes them again whenever it is asked, which the overlay
 * does on each of its frames. CalculateHardwareScore therefore starts afresh from the two
 * configurations and the weights. The score fields hold the result of the last run, so a changed
 * input shows only after another one.
 */
using Strutnova.Game.Framework;

namespace Strutnova.Game.Foundation;

/// <summary>Scores this machine against a modest reference, which scores 100.</summary>
public sealed class HardwareInfo : SingletonMono<HardwareInfo>
{
    private const string fpsPenaltyKey = "fpsPenalty";
    private const int ShaderModelGap = 6;
    private const string MayCauseIssues = "This may cause incompatibility or rendering issues.";

    public bool enableDebug;
    public float userHardwareScore;
    public float userGPUScore;
    public float userCPUScore;
    public HardwareComparisonWeights comparisonWeights = new();
    public bool useComplexHardwareData;
    /// <summary>
    /// Built by the same Of as the user's facts, so device type, graphics API and shader level
    /// start out equal on both sides. By default only memory, texture size and processor figures
    /// move the score.
    /// </summary>
    public SimpleHardwareInfo referenceConfiguration = SimpleHardwareInfo.Of(new DeviceInfo
    {
        GraphicsMemoryMegabytes = 1024,
        MaxTextureSize = 8192,
        MemoryMegabytes = 4096,
        ProcessorCount = 4,
        ProcessorMegahertz = 2000,
    });

    public SimpleHardwareInfo userConfiguration = SimpleHardwareInfo.Of(Device.Info);

    private float fpsPenalty = Preferences.GetFloat(fpsPenaltyKey);
    private string compatibilityWarnings = "";
    private ComplexHardwareInfo? complexUserConfiguration;
    private HardwareOverlay? overlay;

    /// <summary>The share of the score, 0 to 1, that is taken off for good.</summary>
    public float FpsPenalty
    {
        get => fpsPenalty;
        set
        {
            // Clamped before it is stored, so the factor 1 - fpsPenalty cannot turn the score
            // negative. The score itself changes at the next calculation.
            fpsPenalty = Math.Clamp(value, 0, 1);
            Preferences.SetFloat(fpsPenaltyKey, fpsPenalty);
            Preferences.Save();
        }
    }

    /// <summary>The scored facts, one to a line.</summary>
    public string userHardware => userConfiguration.ToString().Split('{', '}')[1].Trim().Replace(", ", "\n");

    public string GetWarnings() => compatibilityWarnings;

    public SimpleHardwareInfo GetUserHardwareInfo() => userConfiguration;

    public SimpleHardwareInfo GetReferenceHardwareInfo() => referenceConfiguration;

    public ComplexHardwareInfo? GetComplexUserHardwareInfo() => complexUserConfiguration;

    public void ClearReference() => referenceConfiguration = new SimpleHardwareInfo();

    /// <summary>Shows or hides the overlay with the score.</summary>
    public void SetDebuggable(bool enable)
    {
        enableDebug = enable;
        if (enable)
        {
            // Built on the first enabling only; later calls just switch the same object on or off.
            overlay ??= HardwareOverlay.Template.Instantiate(Transform);
        }

        overlay?.Owner.SetActive(enable);
    }

    public void CalculateHardwareScore()
    {
        var (user, reference, weights) = (userConfiguration, referenceConfiguration, comparisonWeights);
        // WarnIf appends, so without this reset each run would repeat the earlier warnings.
        compatibilityWarnings = "";
        WarnIf(
            user.gpuDeviceType != reference.gpuDeviceType,
            "The reference configration and user configuration are using different graphics APIs. " + MayCauseIssues);
        // The difference is signed: a user level of 27 against 33 warns, while a higher level than
        // the reference does not.
        WarnIf(
            reference.gpuShaderLevel - user.gpuShaderLevel >= ShaderModelGap,
            "The reference configuration and user configuration support different Shader Models. " + MayCauseIssues);

        // The factors multiply: twice the graphics memory and twice the texture size, all else
        // equal, give 4, a GPU score of 400.
        var gpu = Ratio(facts => facts.gpuMemory) * Ratio(facts => facts.gpuShaderLevel) * Ratio(facts => facts.maxTextureSize)
            * Ratio(facts => facts.SLIScalar)
            * ShareKept(facts => facts.gpuMultiThread, "GPU multithreading", weights.gpuMultithreadPenalty);
        // With the default limit of 2, three cores or more count as 1, whereas two against the
        // reference's four count as 0.5.
        var cores = user.processorCount > weights.ignoreCoresAbove ? 1 : Ratio(facts => facts.processorCount);
        var cpu = cores * Ratio(facts => facts.processorFrequency);
        // A plain mean of GPU, CPU and memory: 4, 1 and 1 give 2. A missing feature then cuts the
        // whole mean, not just the GPU's part.
        var total = (gpu + cpu + Ratio(facts => facts.systemMemory)) / 3
            * ShareKept(facts => facts.supportsShadows, "shadows", weights.shadowPenalty)
            * ShareKept(facts => facts.supportsComputeShaders, "Compute Shaders", weights.computePenalty);

        userGPUScore = gpu * 100;
        userCPUScore = cpu * 100;
        // A mean of 2 gives 200, class High; a penalty of 0.25 lowers it to 150, which
        // DeviceProfile counts as Low because its bounds are exclusive.
        userHardwareScore = 100 * DeviceWeight() * total * (1 - fpsPenalty);
    }

    protected override void OnFirstFrame()
    {
        complexUserConfiguration = useComplexHardwareData ? new ComplexHardwareInfo(userConfiguration, Device.Info) : null;
        CalculateHardwareScore();
        SetDebuggable(enableDebug);
    }

    private float Ratio(Func<SimpleHardwareInfo, float> fact) => fact(userConfiguration) / fact(referenceConfiguration);

    /// <summary>
    /// Only a feature that the reference has can cost anything; an extra one on the user's side
    /// earns nothing.
    /// </summary>
    private float ShareKept(Predicate<SimpleHardwareInfo> has, string feature, float penalty)
    {
        var isMissing = has(referenceConfiguration) && !has(userConfiguration);
        WarnIf(isMissing, $"The reference configuration supports {feature}, but the user configuration does not!");
        return isMissing ? 1 - penalty : 1;
    }

    /// <summary>
    /// The equal-type arm must stay first: the weights apply only when the two kinds of machine
    /// differ.
    /// </summary>
    private float DeviceWeight() => userConfiguration.deviceType switch
    {
        var type when type == referenceConfiguration.deviceType => 1,
        DeviceType.Handheld => comparisonWeights.handheldWeight,
        DeviceType.Console => comparisonWeights.consoleWeight,
        DeviceType.Desktop => comparisonWeights.desktopWeight,
        _ => 1,
    };

    private void WarnIf(bool condition, string warning)
    {
        if (condition)
        {
            compatibilityWarnings += $"WARNING: {warning}\n";
        }
    }
}
