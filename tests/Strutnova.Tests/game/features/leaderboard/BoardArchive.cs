using System.IO.Compression;

namespace Strutnova.Tests;

/// <summary>Packs board files the way the server ships them, each under the same entry name.</summary>
internal static class BoardArchive
{
    public static byte[] Zip(params byte[][] files)
    {
        using var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var file in files)
            {
                using var entry = archive.CreateEntry("board", CompressionLevel.Fastest).Open();
                entry.Write(file);
            }
        }

        return bytes.ToArray();
    }
}
