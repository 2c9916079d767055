/*
 * Runs the common course of saving, loading and deleting, while derived stores supply the format,
 * the log texts and, where they differ, the encryption and the path to read. Save serializes,
 * encrypts if asked and writes; Load reads, decrypts if asked and deserializes. Each operation
 * runs inside Guarded, so an override may throw to report failure: the caller gets the default and
 * the log gets the message.
 */
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Nivra;

/// <summary>What the three stores share: a save is built in memory and only then replaces the old file.</summary>
/// <param name="messageGap">What stands between the file's name and an exception's message in the log.</param>
public abstract class FileStore(string extension, string messageGap) : IFile
{
    /// <summary>
    /// Fields are stored too, read-only properties are not, and NaN and the infinities are written
    /// as texts.
    /// </summary>
    private protected static readonly JsonSerializerOptions CompactJson = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = StoredRecords.Resolver,
    };

    /// <exception cref="CryptographicException">No key is configured.</exception>
    private protected static string Key => Main.Configs?.init?.encryptKey is { Length: > 0 } key
        ? key
        : throw new CryptographicException("The setting encryptKey is empty, so nothing can be encrypted or decrypted.");

    public void Save<T>(string fileName, T data, bool isEncrypt = false) =>
        Guarded<object>("[Save File Exception]: ", fileName, file =>
        {
            string path = IOUtility.GetPath(file);
            byte[] plain = Serialize(data);
            // Encrypt throws when no key is configured, and does so before the write begins, so
            // the old file stays as it was.
            SafeFile.Write(path, isEncrypt ? Encrypt(plain) : plain);
            Logg.Log($"[Save File Success]: {file}{DescribeSave(path)}", Color.Green);
            return null;
        });

    /// <summary>
    /// Nothing here detects encryption, so isDecrypt must match the isEncrypt that the file was
    /// saved with.
    /// </summary>
    public T? Load<T>(string fileName, bool isDecrypt = false) =>
        Guarded("[Load File Exception]: ", fileName, file =>
        {
            string path = PathToRead(file);
            if (!File.Exists(path))
            {
                Logg.LogError($"[Load File Error]: {file} NOT found{DescribeMissing(path)}");
                return default;
            }

            byte[] stored = File.ReadAllBytes(path);
            return Deserialize<T>(isDecrypt ? Decrypt(stored) : stored, file, path);
        });

    public void Delete(string fileName) =>
        Guarded<object>("[Delete File Exception]: ", fileName, file =>
        {
            // Removes only the copy in the data folder. A store whose PathToRead falls back to a
            // shipped file can still load that one afterwards.
            ReportDelete(file, existed: IOUtility.DeleteFile(IOUtility.GetPath(file)));
            return null;
        });

    public T? Query<T>(string fileName, bool condition) => condition ? Load<T>(fileName) : default;

    private protected static void ReportLoad(string file, string path) =>
        Logg.Log($"[Load File Success]: {file} \n {path}", Color.Green);

    private protected abstract byte[] Serialize<T>(T data);

    private protected abstract T? Deserialize<T>(byte[] plain, string file, string path);

    private protected abstract string DescribeSave(string path);

    private protected virtual string DescribeMissing(string path) => "";

    private protected virtual void ReportDelete(string file, bool existed) => Logg.Log($"[Delete File Success]: {file}");

    private protected virtual string PathToRead(string file) => IOUtility.GetPath(file);

    private protected virtual byte[] Encrypt(byte[] plain) => FileSecurity.Encrypt(plain, Key);

    /// <summary>
    /// FileSecurity reports failure as null; throwing instead keeps null from reaching Deserialize
    /// and lets Guarded end the load.
    /// </summary>
    private protected virtual byte[] Decrypt(byte[] stored) =>
        FileSecurity.Decrypt(stored, Key) ?? throw new CryptographicException("The file could not be decrypted.");

    private T? Guarded<T>(string heading, string fileName, Func<string, T?> operation)
    {
        try
        {
            return operation(fileName + extension);
        }
        catch (Exception exception)
        {
            Logg.LogError($"{heading}{fileName}{extension}{messageGap}{exception.Message}");
            return default;
        }
    }
}
