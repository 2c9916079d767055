using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace ClosePass.Content;

/// <summary>The game's typeface, read on first use from the resource table of the library that ships it.</summary>
public static class Inter
{
    /// <summary>The family comes without an italic, so headings are skewed by this much.</summary>
    public const float Slant = -0.2f;

    private const string Library = "inter.bin";
    private const string ArchiveResource = "!AvaloniaResources";

    private static readonly Lazy<SKTypeface> LazyBold = new(() => Load("Inter-Bold.ttf"));
    private static readonly Lazy<SKTypeface> LazyMedium = new(() => Load("Inter-Medium.ttf"));

    public static SKTypeface Bold => LazyBold.Value;

    public static SKTypeface Medium => LazyMedium.Value;

    public static SKFont Font(float size, bool slanted = false) =>
        new(Bold, size, scaleX: 1f, slanted ? Slant : 0f) { Subpixel = true, Hinting = SKFontHinting.None };

    /// <summary>The archive holds its index's length, a version, a count, entries of path, offset and length, and data.</summary>
    private static SKTypeface Load(string fileName)
    {
        byte[] archive = ReadArchive();
        using var index = new BinaryReader(new MemoryStream(archive));
        int dataStart = index.ReadInt32() + sizeof(int);
        index.ReadInt32();
        for (int remaining = index.ReadInt32(); remaining > 0; remaining--)
        {
            string path = index.ReadString();
            int offset = index.ReadInt32();
            int length = index.ReadInt32();
            if (path.EndsWith(fileName, StringComparison.Ordinal))
                return SKTypeface.FromData(SKData.CreateCopy(archive.AsSpan(dataStart + offset, length)));
        }

        throw new FileNotFoundException("The typeface's archive lacks a font.", fileName);
    }

    private static byte[] ReadArchive()
    {
        using var library = new PEReader(typeof(Inter).Assembly.GetManifestResourceStream(Library)!);
        var metadata = library.GetMetadataReader();
        var resource = metadata.ManifestResources
            .Select(metadata.GetManifestResource)
            .First(entry => metadata.GetString(entry.Name) == ArchiveResource);
        int address = library.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress + (int)resource.Offset;
        var section = library.GetSectionData(address).GetReader();
        return section.ReadBytes(section.ReadInt32());
    }
}
