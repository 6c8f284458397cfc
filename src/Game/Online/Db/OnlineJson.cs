using System.Text.Json.Serialization;

namespace Ravodozevod.Game;

/// <summary>The records that go to the database as they are.</summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(Json_UserInfo))]
sealed partial class OnlineJson : JsonSerializerContext;
