/*
 * Pins down the JSON form of records: which members are written and in what order, and how
 * forgiving reading is. Most tests feed a JSON text to RecordJson.Deserialize and inspect the
 * fields, or write a record, read it back and compare the two texts. Absent keys, unknown keys,
 * unknown enum names and out-of-range numbers are tolerated, while broken JSON and values of the
 * wrong JSON type raise RecordJsonException.
 */
using System.Numerics;
using System.Text;
using Vennarok.Engine.Serialization;
using Vennarok.Engine.Tests.Serialization.Records;

namespace Vennarok.Engine.Tests.Serialization;

public sealed class RecordJsonTests
{
    /// <summary>
    /// Must match the field order and defaults of SampleRecord and BaseRecord exactly. The marked
    /// private field is present, while unmarked private, static, constant and accessor members are
    /// not. The rotation is all zeros because an unset Quaternion is not the identity.
    /// </summary>
    private const string FreshSample =
        "{\"id\":\"base\",\"hidden\":7,\"name\":\"fresh\",\"shade\":\"Grey\",\"note\":null,\"count\":-1,\"flag\":false,"
        + "\"position\":{\"x\":0,\"y\":0,\"z\":0},\"rotation\":{\"x\":0,\"y\":0,\"z\":0,\"w\":0},"
        + "\"child\":{\"type\":\"\",\"used\":false},\"children\":[]}";

    [Fact]
    public void FreshRecordWritesEveryFieldInDeclaredOrderBaseClassFirstAndNoAccessors()
    {
        Assert.Equal(FreshSample, RecordJson.Serialize(new SampleRecord()));
        Assert.Equal(FreshSample, Encoding.UTF8.GetString(RecordJson.SerializeToUtf8(new SampleRecord())));
    }

    [Fact]
    public void PopulatedRecordRoundTripsToIdenticalJson()
    {
        var record = new SampleRecord
        {
            id = "slot",
            Hidden = 42,
            name = "Ward \"B\" — палата",
            shade = Shade.Light,
            note = "seen",
            count = 3,
            flag = true,
            position = new Vector3(1.5f, -2f, 0.25f),
            rotation = new Quaternion(0f, 0.7071068f, 0f, 0.7071068f),
            child = new ChildRecord { type = "Key", used = true },
            children = { new ChildRecord { type = "A" }, new ChildRecord { type = "B", used = true } },
        };

        var json = RecordJson.Serialize(record);
        var back = RecordJson.Deserialize<SampleRecord>(json);

        // Comparing the two texts covers all written fields at once; the assertions below guard
        // against a value being lost on both sides.
        Assert.Equal(json, RecordJson.Serialize(back));
        Assert.Equal(42, back.Hidden);
        Assert.Equal(record.position, back.position);
        Assert.Equal(record.rotation, back.rotation);
        Assert.Equal(["A", "B"], back.children.Select(c => c.type));
        Assert.Contains("\"shade\":\"Light\"", json);
        // System.Text.Json escapes such letters by default, so this holds only with a more relaxed
        // encoder.
        Assert.Contains("палата", json);
    }

    [Fact]
    public void AbsentKeysKeepConstructorDefaultsAndUnknownKeysAreIgnored()
    {
        // The unknown "retired" value is nested, so the reader has to skip it whole to find the
        // keys after it. The child object is partial as well: its missing type keeps the default
        // "".
        var json = "{\"name\":\"old save\",\"retired\":{\"deep\":[1,{\"x\":true}]},\"alsoGone\":5,\"child\":{\"used\":true,\"extra\":1}}";

        var record = RecordJson.Deserialize<SampleRecord>(json);

        Assert.Equal("old save", record.name);
        Assert.Equal("base", record.id);
        Assert.Equal(7, record.Hidden);
        Assert.Equal(-1, record.count);
        Assert.Equal(Shade.Grey, record.shade);
        Assert.NotNull(record.children);
        Assert.Empty(record.children);
        Assert.True(record.child.used);
        Assert.Equal("", record.child.type);
    }

    [Fact]
    public void AccessorsAndUnmarkedPrivateFieldsAreNeitherWrittenNorRead()
    {
        // Keys are field names matched by exact case, so "Hidden", the accessor's name, does not
        // reach the field "hidden", which stays 7.
        var record = RecordJson.Deserialize<SampleRecord>("{\"Label\":\"changed\",\"notSaved\":99,\"Hidden\":1}");

        Assert.Equal("accessor", record.Label);
        Assert.Equal(3, record.NotSaved);
        Assert.Equal(7, record.Hidden);
        Assert.DoesNotContain("notSaved", RecordJson.Serialize(record));
    }

    /// <summary>
    /// A JSON number is matched by value, so 2 gives Light, while 99 has no member and gives Dark,
    /// the zero value.
    /// </summary>
    [Theory]
    [InlineData("\"Light\"", Shade.Light)]
    [InlineData("\"Dark\"", Shade.Dark)]
    [InlineData("\"Purple\"", Shade.Dark)] // a renamed value reads as the default
    [InlineData("\"light\"", Shade.Dark)] // names are matched letter for letter
    [InlineData("\"2\"", Shade.Dark)] // digits in text are not a name
    [InlineData("\"\"", Shade.Dark)]
    [InlineData("\"Gr\\u0065y\"", Shade.Grey)] // escaped text is compared unescaped
    [InlineData("2", Shade.Light)]
    [InlineData("99", Shade.Dark)]
    public void EnumerationsReadByNameWithUnknownNamesAsDefault(string value, Shade expected)
    {
        // The value is spliced in as raw JSON, so the cases for text carry their own quotes.
        var record = RecordJson.Deserialize<SampleRecord>("{\"shade\":" + value + "}");

        Assert.Equal(expected, record.shade);
    }

    [Fact]
    public void UndefinedEnumerationValueIsWrittenAsTextThatReadsBackAsDefault()
    {
        // 17 has no name and is written as digits in text. Such text is not a name when read, so
        // the value comes back as Dark and not as 17.
        var json = RecordJson.Serialize(new SampleRecord { shade = (Shade)17 });

        Assert.Contains("\"shade\":\"17\"", json);
        Assert.Equal(Shade.Dark, RecordJson.Deserialize<SampleRecord>(json).shade);
    }

    /// <summary>
    /// Fractions are cut towards zero (2.9 to 2, -2.9 to -2) and values out of range stop at the
    /// nearest limit (300.7 in a byte gives 255), even where the number is too large for a double,
    /// as in 1e400. The case -9007199254740993 is one step past what a double holds exactly, so
    /// whole numbers must not pass through double. Expected values are boxed and need the type of
    /// the field, hence casts such as (byte)0.
    /// </summary>
    public static TheoryData<string, string, object?> Numbers => new()
    {
        { "int32", "3", 3 },
        { "int32", "3.0", 3 },
        { "int32", "3e0", 3 },
        { "int32", "0.3E1", 3 },
        { "int32", "2.9", 2 },
        { "int32", "-2.9", -2 },
        { "int32", "1e20", int.MaxValue },
        { "int32", "-1e20", int.MinValue },
        { "int32", "1e400", int.MaxValue },
        { "int32", "-1e400", int.MinValue },
        { "int32", "1e-400", 0 },
        { "int8", "-200", sbyte.MinValue },
        { "uint8", "-5", (byte)0 },
        { "uint8", "300.7", byte.MaxValue },
        { "int16", "-123.99", (short)-123 },
        { "uint16", "65535.5", ushort.MaxValue },
        { "uint32", "4294967295", uint.MaxValue },
        { "uint32", "-1", 0u },
        { "int64", "9.3e18", long.MaxValue },
        { "int64", "-9007199254740993", -9007199254740993L },
        { "uint64", "18446744073709551615", ulong.MaxValue },
        { "uint64", "1e30", ulong.MaxValue },
        { "single", "0.1", 0.1f },
        { "single", "7", 7f },
        { "single", "1e39", float.MaxValue },
        { "single", "-1e39", float.MinValue },
        { "real", "1e400", double.MaxValue },
        { "real", "-2.5e-3", -0.0025 },
        { "money", "12.345", 12.345m },
        { "money", "1e40", decimal.MaxValue },
        { "money", "-1e40", decimal.MinValue },
        { "maybe", "2.5", 2 },
        { "maybe", "null", null },
    };

    [Theory]
    [MemberData(nameof(Numbers))]
    public void AnyJsonNumberIsAcceptedForAnyNumericField(string field, string value, object? expected)
    {
        // The field name serves both as the JSON key and for the reflection lookup, so renaming a
        // NumberRecord field breaks its rows.
        var record = RecordJson.Deserialize<NumberRecord>("{\"" + field + "\":" + value + "}");

        Assert.Equal(expected, typeof(NumberRecord).GetField(field)!.GetValue(record));
    }

    /// <summary>
    /// Only the nullable number accepts null; a plain int refuses it instead of reading zero.
    /// </summary>
    [Theory]
    [InlineData("{\"int32\":\"3\"}")] // numbers in text are not numbers
    [InlineData("{\"int32\":true}")]
    [InlineData("{\"int32\":null}")]
    [InlineData("{\"text\":1}")]
    [InlineData("{\"text\":false}")]
    [InlineData("{\"flag\":\"true\"}")]
    [InlineData("{\"flag\":1}")]
    [InlineData("{\"single\":{}}")]
    public void TextFlagsAndNumbersAreStrictAboutTheirJsonType(string json)
    {
        var error = Assert.Throws<RecordJsonException>(() => RecordJson.Deserialize<NumberRecord>(json));

        // Callers get one exception type: the parser's own error is kept inside, and the message
        // names the record type.
        Assert.IsAssignableFrom<System.Text.Json.JsonException>(error.InnerException);
        Assert.Contains(nameof(NumberRecord), error.Message);
    }

    /// <summary>
    /// The last two cases are valid JSON but not objects, and a record has to be an object. The
    /// text and UTF-8 overloads must agree on all of them.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("{\"name\":\"cut")]
    [InlineData("{\"name\":\"x\",}")]
    [InlineData("[1,2]")]
    [InlineData("\"text\"")]
    public void MalformedInputThrowsRecordJsonExceptionWithTheParserError(string json)
    {
        var error = Assert.Throws<RecordJsonException>(() => RecordJson.Deserialize<SampleRecord>(json));

        Assert.IsAssignableFrom<System.Text.Json.JsonException>(error.InnerException);
        Assert.Throws<RecordJsonException>(() => RecordJson.Deserialize<SampleRecord>(Encoding.UTF8.GetBytes(json)));
    }

    [Fact]
    public void NullDocumentAndInvalidUtf8AreMalformed()
    {
        // A plain System.Text.Json call would return a null reference here; a record is never read
        // as null.
        Assert.Throws<RecordJsonException>(() => RecordJson.Deserialize<SampleRecord>("null"));
        // 0xC3 opens a two-byte UTF-8 sequence, but 0x28 cannot continue one, so the text is
        // invalid although the JSON around it is well formed.
        byte[] badText = [.. "{\"name\":\""u8, 0xC3, 0x28, .. "\"}"u8];
        Assert.Throws<RecordJsonException>(() => RecordJson.Deserialize<SampleRecord>(badText));
    }

    [Fact]
    public void VectorsReadAnyNumbersAndLeaveAbsentComponentsZero()
    {
        // The missing y stays 0, and w alone gives (0, 0, 0, 1), which is the identity rotation.
        var record = RecordJson.Deserialize<SampleRecord>(
            "{\"position\":{\"z\":3e0,\"x\":1,\"extra\":[1]},\"rotation\":{\"w\":1.0}}");

        Assert.Equal(new Vector3(1, 0, 3), record.position);
        Assert.Equal(Quaternion.Identity, record.rotation);
    }

    [Fact]
    public void IndentedFormHoldsTheSameRecord()
    {
        var record = new SampleRecord { name = "pretty", children = { new ChildRecord { type = "A" } } };

        var indented = RecordJson.Serialize(record, writeIndented: true);

        Assert.Contains('\n', indented);
        // The two forms differ in white space, so the indented text is read back and written
        // compactly before comparing.
        Assert.Equal(RecordJson.Serialize(record), RecordJson.Serialize(RecordJson.Deserialize<SampleRecord>(indented)));
    }

    [Fact]
    public void RecordWithoutParameterlessConstructorReadsAbsentKeysAsZeroValuesWithoutHoles()
    {
        // Field initializers run as part of a constructor, so without one neither the count of 5
        // nor the empty hints list is set. The reader itself has to supply "" and an empty list in
        // place of null.
        var record = RecordJson.Deserialize<ArgumentRecord>("{\"id\":\"find the key\",\"completed\":true}");

        Assert.Equal("find the key", record.id);
        Assert.True(record.completed);
        Assert.Equal("", record.name); // not the constructor's "… by default": no constructor ran
        Assert.Equal(0, record.count);
        Assert.NotNull(record.hints);
        Assert.Empty(record.hints);
        var written = new ArgumentRecord("g", true) { hints = { new ChildRecord { type = "Map" } } };
        Assert.Equal(RecordJson.Serialize(written), RecordJson.Serialize(RecordJson.Deserialize<ArgumentRecord>(RecordJson.Serialize(written))));
    }

    [Fact]
    public void PrivateParameterlessConstructorSetsTheDefaultsAndFixedFieldsComeBack()
    {
        // An empty object shows the private constructor's defaults alone.
        var absent = RecordJson.Deserialize<HiddenDefaultsRecord>("{}");
        // The value field is readonly, yet it is filled from the JSON after the constructor has
        // set it to "".
        var fixedValue = RecordJson.Deserialize<HiddenDefaultsRecord>("{\"name\":\"seed\",\"value\":\"42\"}");

        Assert.Equal("unnamed", absent.name);
        Assert.Equal(-1, absent.hintCount);
        Assert.Equal("seed", fixedValue.name);
        Assert.Equal("42", fixedValue.Value);
        Assert.Equal("{\"name\":\"seed\",\"hintCount\":-1,\"value\":\"42\"}", RecordJson.Serialize(fixedValue));
    }
}
