/*
 * Carries the settings common to all advertising boards and one record for each board type. The
 * defaults take the common values from the remote configuration and the boards from a fixed list.
 * NativeAdsTool edits and stores this object.
 */
using Strutnova.Game.Foundation;

namespace Strutnova.Game.Tools;

/// <summary>The developer's settings for the advertising boards along the track.</summary>
public sealed class NativeAdsConfigTool
{
    public bool isEnable;
    public bool isEnableStat;
    public int totalAdsShow;
    public float distanceAds;
    public float firstAdsStartZ;
    /// <summary>
    /// Index i here names board i of the list below. NativeAdsTool discards a stored record in
    /// which the two counts differ.
    /// </summary>
    public List<string> boardTypeNames = [];

    /// <summary>In the order of <see cref="boardTypeNames"/>.</summary>
    public List<NativeAdsPanelConfigTool> boardTypeDic = [];

    public static NativeAdsConfigTool GetDefaultNativeAdsConfig()
    {
        // Without a remote record, the defaults of NativeAdsConfig are used.
        var remote = GlobalServices.Instance.FirebaseConfig.nativeAdsConfig ?? new NativeAdsConfig();
        List<NativeAdsPanelConfigTool> boards =
        [
            new() { type = "ballon", scale = 0.65f, rotateY = 30, posX = 20, posY = 13 },
            new() { type = "pilar", scale = 0.7f, rotateY = 30, posX = 20, posY = 10 },
            new() { type = "pipe", enable = false, side = "all", posX = 21.5f, posY = 4 },
            new() { type = "yacht", channelName = "dr_yacht", side = "none" },
        ];
        // The statistics switch is not set here, so it starts off.
        return new NativeAdsConfigTool
        {
            isEnable = remote.enable,
            totalAdsShow = remote.maxAdsShowed,
            distanceAds = remote.distance,
            firstAdsStartZ = remote.firstAdsDis,
            boardTypeNames = boards.ConvertAll(board => board.type),
            boardTypeDic = boards,
        };
    }
}
