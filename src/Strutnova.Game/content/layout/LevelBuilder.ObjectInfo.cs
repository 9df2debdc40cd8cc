using Code = Strutnova.Game.Content.Constants.ObjectDefine;

namespace Strutnova.Game.Content;

public sealed partial class LevelBuilder
{
    /// <summary>One placed map piece or item.</summary>
    public sealed class ObjectInfo
    {
        public int index;
        public float timeAppear;
        public float duration;
        public string objectDefine = "";

        /// <summary>Where a map piece starts: y in world units, z in seconds at full speed. Zero for an item.</summary>
        public Vector3 start;
        public Vector3 end;

        /// <summary>Null for what the game adds itself, such as fillers and the finish.</summary>
        public LevelNote? noteData;

        /// <summary>The height of the ground, in heels.</summary>
        public int height;
        public string? param;

        public ObjectInfo()
        {
        }

        public ObjectInfo(int index, LevelNote note)
            : this(index, note.timeAppear, note.duration, note.objectDefine)
        {
            noteData = note;
            height = note.platformHeight;
            param = note.parameter;
        }

        public ObjectInfo(int index, float timeAppear, float duration, string define)
        {
            this.index = index;
            this.timeAppear = timeAppear;
            this.duration = duration;
            objectDefine = define;
        }

        public float EndTime => timeAppear + duration;

        public int Lane => noteData?.lane ?? Lanes.Middle;

        /// <summary>The musical note that it stands on, or -1.</summary>
        public int NoteId => noteData?.noteID ?? -1;

        public bool IsHeel => objectDefine.Contains(Code.HEEL);

        public bool IsDiamond => objectDefine.Contains(Code.DIAMOND);

        public bool IsPlatform => objectDefine.Contains(Code.PLATFORM);

        public bool IsSlider => objectDefine.Contains(Code.SLIDER);

        public bool IsBridge => objectDefine.Contains(Code.BRIDGE);

        public bool IsMultiNotesPlatform => IsLongBridge || IsLongSlider;

        public bool IsLongBridge => objectDefine == Code.LONG_BRIDGE;

        public bool IsLongSlider => objectDefine == Code.LONG_SLIDER;

        public bool IsEmptyPlatform => objectDefine == Code.EMPTY_PLATFORM;

        public bool IsCutLane => objectDefine == Code.CUT_LANE;

        public bool IsWinZone => objectDefine.Contains(Code.END1) || objectDefine.Contains(Code.END2) || objectDefine.Contains(Code.END3);

        public bool IsNotRevivablePlatform => IsEmptyPlatform || IsBridge || IsSlider || IsMultiNotesPlatform;
    }
}
