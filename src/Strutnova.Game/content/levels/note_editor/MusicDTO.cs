namespace Strutnova.Game.Content.NoteEditor.DTO;

/// <summary>The records of a note-editor file.</summary>
public static class MusicDTO
{
    public sealed class EditData
    {
        public string name = "";
        public int maxBlock;
        public int BPM;
        public int offset;
        public List<Note> notes = [];
    }

    public sealed class Note
    {
        public int noteID;
        public int LPB;
        public int num;
        public int type;

        /// <summary>The lane. The editor also writes 0 for a note that has none.</summary>
        public int block;
        public float timeAppear;

        /// <summary>The object code.</summary>
        public string param = "";

        /// <summary>The notes that a long note runs through.</summary>
        public List<Note> notes = [];
    }
}
