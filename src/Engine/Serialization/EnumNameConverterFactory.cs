/*
 * Closes EnumNameConverter over whichever enum type the serializer asks about: CanConvert admits
 * the type, then CreateConverter builds the converter by reflection, as the type is known only at
 * run time.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vennarok.Engine.Serialization;

/// <summary>Makes an <see cref="EnumNameConverter{T}"/> for every enumeration type.</summary>
internal sealed class EnumNameConverterFactory : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) => typeToConvert.IsEnum;

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(EnumNameConverter<>).MakeGenericType(typeToConvert))!;
}
