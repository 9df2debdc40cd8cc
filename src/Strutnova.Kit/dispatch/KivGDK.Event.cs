/*
 * Names the events that pass through KivGDK.dispatcher, which matches listeners by the string
 * itself. During a start the order is GDK_HOOK_START, GDK_HOOK_END, GDK_INIT, one ADAPTER_READY
 * per enabled adapter, then GDK_READY. A listener must take exactly as many parameters as the
 * event carries.
 */
namespace Strutnova.Kit;

public partial class KivGDK
{
    /// <summary>The names under which the kit raises events on its dispatcher.</summary>
    public static class Event
    {
        public const string GDK_HOOK_START = "GDK_HOOK_START";
        public const string GDK_HOOK_END = "GDK_HOOK_END";
        public const string GDK_INIT = "GDK_INIT";
        public const string GDK_READY = "GDK_READY";
        /// <summary>
        /// Carries the adapter's id and is raised after a failed or timed-out start too, so check
        /// the adapter's IsReady.
        /// </summary>
        public const string ADAPTER_READY = "ADAPTER_READY";
        public const string GDK_USER_ID_UPDATED = "GDK_USER_ID_UPDATED";
        public const string REMOTE_CONFIG_FETCH_COMPLETE = "REMOTE_CONFIG_FETCH_COMPLETE";
        /// <summary>
        /// Carries the new AudioDeviceInfo, so its listeners take one parameter; the two
        /// interruption events below carry none.
        /// </summary>
        public const string GDK_AUDIO_INFO_CHANGE = "GDK_AUDIO_INFO_CHANGE";
        public const string GDK_AUDIO_INTERRUPT_BEGIN = "GDK_AUDIO_INTERRUPT_BEGIN";
        public const string GDK_AUDIO_INTERRUPT_END = "GDK_AUDIO_INTERRUPT_END";
        public const string INTER_REQUEST = "INTER_REQUEST";
        public const string REWARD_REQUEST = "REWARD_REQUEST";
        public const string INTER_SHOW_CALLED = "INTER_SHOW_CALLED";
        public const string REWARD_VIDEO_SHOW_CALLED = "REWARD_VIDEO_SHOW_CALLED";
        public const string INTER_SHOW_READY = "INTER_SHOW_READY";
        public const string REWARD_VIDEO_SHOW_READY = "REWARD_VIDEO_SHOW_READY";
        public const string INTER_SHOW_NOT_READY = "INTER_SHOW_NOT_READY";
        public const string REWARD_VIDEO_SHOW_NOT_READY = "REWARD_VIDEO_SHOW_NOT_READY";
        public const string INTER_SHOW_BEGIN = "INTER_SHOW_BEGIN";
        public const string REWARD_VIDEO_SHOW_BEGIN = "REWARD_VIDEO_SHOW_BEGIN";
        public const string INTER_SHOW_END = "INTER_SHOW_END";
        public const string REWARD_VIDEO_SHOW_END = "REWARD_VIDEO_SHOW_END";
        public const string BANNER_SHOW = "BANNER_SHOW";
    }
}
