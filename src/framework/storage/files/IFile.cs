namespace Nivra;

/// <summary>A store of records in files of the data folder. It never throws: a failure is logged and gives the default.</summary>
public interface IFile
{
    void Save<T>(string fileName, T data, bool isEncrypt = false);

    T? Load<T>(string fileName, bool isDecrypt = false);

    void Delete(string fileName);

    /// <summary>A load without decryption, if the condition holds.</summary>
    T? Query<T>(string fileName, bool condition);
}
