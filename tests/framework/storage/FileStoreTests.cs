/*
 * Checks the JSON, .dat and XML stores, and the cipher they share, by comparing what they write
 * and read with raw bytes on disk. Store picks the store for an extension and PathOf gives the
 * file that "car" lands in, so a test can inspect or replace that file between Save and Load. The
 * config object is handed over at start and changed afterwards, so a new key counts from the next
 * call. Failures surface as a null result plus a logged error, which tests collect with
 * TakeErrors.
 */
using System.Security.Cryptography;
using System.Text;

namespace ClosePass.Tests;

public class FileStoreTests : WorldTest
{
    /// <summary>
    /// The characters themselves are the key bytes, not the hex they resemble: 32 ASCII characters
    /// make the 32 bytes that AES-256 needs.
    /// </summary>
    private const string Key = "0123456789abcdef0123456789abcdef";
    /// <summary>
    /// This one is hex: 32 digits decode to the 16 bytes of one AES block.
    /// </summary>
    private const string Vector = "000102030405060708090a0b0c0d0e0f";

    private readonly ConfigInit config = new() { encryptKey = Key };

    public FileStoreTests() => TestFramework.Start(ModuleType.GameConfigsManager | ModuleType.StorageManager, config);

    public static TheoryData<string> Extensions => [".json", ".dat", ".xml"];

    /// <summary>The ciphertexts come from <c>openssl enc -aes-256-cbc</c> with the key and vector above.</summary>
    [Theory]
    [InlineData(".json", "955529016a4cc3b27fa258bac75086c67b93e4a64c1fadaf6249ac7735c7a03c")]
    [InlineData(".dat", "d4b2ea5b03593fce146d31b04f854feb2961d291eaafaacf6e454c285838baf2")]
    [InlineData(".xml", "60a7c68ab52dff3f54e2c3a2669c9cb6bc6d327282d3fdcb44fb049b5c6676867620100cf09f414a9d8424f80c13573c")]
    public void AFileEncryptedElsewhereIsRead(string extension, string ciphertext)
    {
        // An encrypted file is the 16-byte vector followed directly by the ciphertext, with no
        // header or length in between.
        File.WriteAllBytes(PathOf(extension), Convert.FromHexString(Vector + ciphertext));

        var car = Store(extension).Load<Car>("car", isDecrypt: true)!;

        Assert.Equal(("Ann", 1.5f), (car.Name, car.Speed));
    }

    [Theory]
    [MemberData(nameof(Extensions))]
    public void AnEncryptedFileIsThePlainOneBehindItsVector(string extension)
    {
        // Both saves go to the same path, so the plain bytes must be read before the second save
        // replaces them.
        Store(extension).Save("car", new Car { Name = "Ann" });
        byte[] plain = File.ReadAllBytes(PathOf(extension));
        Store(extension).Save("car", new Car { Name = "Ann" }, isEncrypt: true);
        byte[] file = File.ReadAllBytes(PathOf(extension));

        using var cipher = Aes.Create();
        cipher.Key = Encoding.ASCII.GetBytes(Key);
        // Encrypting again with the vector taken from the file gives a fixed expectation whatever
        // vector the save used.
        Assert.Equal(cipher.EncryptCbc(plain, file[..16]), file[16..]);
    }

    [Fact]
    public void TextsAndShortKeysMatchTheirKnownCiphertexts()
    {
        // The Base64 text decodes to 16 bytes, a single padded block, so the text form carries no
        // vector in front, unlike the files.
        Assert.Equal("d+Gxdec1uwVnBit+YZ0XPA==", FileSecurity.Encrypt("close pass", Key));
        Assert.Equal("close pass", FileSecurity.Decrypt("d+Gxdec1uwVnBit+YZ0XPA==", Key));
        // The byte form does start with its vector. "short" has five characters, fewer than any
        // AES key size, so this ciphertext pins how such a key is filled up.
        byte[] underPaddedKey = Convert.FromHexString(Vector + "5cb0dba7df20f641cada93662ed80995");
        Assert.Equal("close pass"u8.ToArray(), FileSecurity.Decrypt(underPaddedKey, "short"));
    }

    [Theory]
    [MemberData(nameof(Extensions))]
    public void DamageAndWrongKeysAreLoggedAndGiveNothing(string extension)
    {
        var store = Store(extension);
        store.Save("car", new Car(), isEncrypt: true);
        byte[] whole = File.ReadAllBytes(PathOf(extension));
        // Goes through each truncation from the empty file up to one byte short with the right
        // key; the last pass leaves the file whole and uses a wrong key of equal length.
        for (int length = 0; length <= whole.Length; length++)
        {
            File.WriteAllBytes(PathOf(extension), whole[..length]);
            config.encryptKey = length < whole.Length ? Key : new string('f', Key.Length);

            Assert.Null(store.Load<Car>("car", isDecrypt: true));
            Assert.Contains(TakeErrors(), line => line.Contains("[Load File E"));
        }
    }

    [Theory]
    [MemberData(nameof(Extensions))]
    public void ASaveThatFailsKeepsTheOldRecordAndWritesNothing(string extension)
    {
        var store = Store(extension);
        store.Save("car", new Car { Name = "old" });
        // Without a key the encrypted save must fail before it touches the file that already holds
        // "old".
        config.encryptKey = "";
        store.Save("car", new Car { Name = "new" }, isEncrypt: true);
        store.Save("../escaped", new Car());

        // Collection also demands exactly two errors, in the order of the two failing saves.
        Assert.Collection(
            TakeErrors(),
            line => Assert.Contains("encryptKey is empty", line),
            line => Assert.Contains("outside the data folder", line));
        Assert.Equal("old", store.Load<Car>("car")?.Name);
    }

    /// <summary>Rounding the digits inside a text would turn an address such as 10.0.0.1 into 10.0000.0.1000.</summary>
    [Fact]
    public void OnlyNumbersAreRoundedAndTextsKeepTheirDigits()
    {
        // The escaped backslash and quote at the start would mislead a rounder that takes any
        // quote for the end of the text. Speed shows the rounding itself: 2.71828 becomes 2.7183,
        // four decimals.
        Main.Storage.Save<JsonSystem, Car>("car", new Car { Name = "\\\" release 1.2.3 at 10.0.0.1", Speed = 2.71828f });

        var car = Main.Storage.Load<JsonSystem, Car>("car")!;

        Assert.Equal(("\\\" release 1.2.3 at 10.0.0.1", 2.7183f), (car.Name, car.Speed));
    }

    [Fact]
    public void AQueryNeverDecryptsSoTheManagersEncryptedFileReadsAsInvalid()
    {
        // The manager's flag applies to its Save and Load, but Query parses the raw bytes, so it
        // reports invalid JSON while Load still returns the record.
        Main.Storage.isEncrypt = true;
        Main.Storage.Save<JsonSystem, Car>("car", new Car { Name = "Ann" });

        var queried = Main.Storage.Query<JsonSystem, Car>("car", condition: true);

        Assert.Null(queried);
        Assert.Contains(TakeErrors(), line => line.Contains("car.json contains invalid JSON"));
        Assert.Equal("Ann", Main.Storage.Load<JsonSystem, Car>("car")?.Name);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void ADictionarySurvivesTheXmlStore(int count)
    {
        SerializableDictionary<string, int> laps = [];
        for (int i = 0; i < count; i++)
            laps[$"lap {i}"] = i;

        new XMLSystem().Save("laps", laps);

        // A second store instance does the reading, so the entries have to come from the file.
        // Count 0 covers an empty dictionary, which must come back empty and not null.
        Assert.Equal(laps, new XMLSystem().Load<SerializableDictionary<string, int>>("laps"));
    }

    private static IFile Store(string extension) => extension switch
    {
        ".json" => new JsonSystem(),
        ".dat" => new FileSystem(),
        _ => new XMLSystem(),
    };

    private string PathOf(string extension) => Path.Combine(DataPath, "car" + extension);

    /// <summary>
    /// The data sit in public fields, so each round trip needs the store to write fields and not
    /// just properties.
    /// </summary>
    public sealed class Car
    {
        public string Name = "";
        public float Speed;
    }
}
