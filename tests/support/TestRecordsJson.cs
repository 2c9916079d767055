using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;

namespace ClosePass.Tests;

/// <summary>The stored forms of the records that only the tests keep.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, IgnoreReadOnlyProperties = true)]
[JsonSerializable(typeof(FileStoreTests.Car))]
[JsonSerializable(typeof(EModeGame))]
internal sealed partial class TestRecordsJson : JsonSerializerContext
{
    [ModuleInitializer]
    internal static void AddToTheStores() => StoredRecords.Add(Default);
}
