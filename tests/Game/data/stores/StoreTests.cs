/*
 * Checks that the plain and the encrypting stores return what was put in, and fall back to the
 * caller's default when an entry is missing or unreadable. The stores write through the static
 * Preferences, which the constructor points at an in-memory store. That lets a test look at the
 * raw entry or spoil it behind the store's back.
 */
namespace Vesk.Tests;

public sealed class StoreTests : DataTest
{
    private readonly OpenStore m_Preferences = new();

    public StoreTests() => Preferences.Store = m_Preferences;

    public static TheoryData<Type> Encrypted => [typeof(SecurePrefsModule), typeof(SecurePrefsUtilModule)];

    [Theory]
    [InlineData(typeof(PrefsModule))]
    [MemberData(nameof(Encrypted))]
    public void A_store_gives_back_what_it_was_given_or_the_default(Type kind)
    {
        IDataService store = Create(kind);
        store.SetInt("five", 5);
        store.SetInt("minus", -1);
        store.SetBool("off", false);
        store.SetFloat("part", 0.1f);
        store.SetObject("list", new[] { "é", "b" });
        store.SetString("empty", "");
        store.SetObject("null", null);

        Assert.Equal((5, 0.1f, 7), (store.GetInt("five"), store.GetFloat("part"), store.GetInt("list", 7)));
        // The key "off" is read with a default of true, so a stored false can be told from a
        // missing entry.
        Assert.Equal(
            (true, true, false, true),
            (store.GetBool("five"), store.GetBool("minus", true), store.GetBool("off", true),
                store.GetBool("none", true)));
        Assert.Equal(["é", "b"], store.GetObject<string[]>("list", []));
        // Assert.Same asks for the very object passed as the default, not for an equal copy.
        Assert.All(["empty", "null", "none"], key => Assert.Same(Record, store.GetObject(key, Record)));
        Assert.Equal(kind == typeof(PrefsModule), store.HasKey("empty"));
    }

    [Fact]
    public void A_device_entry_equals_the_one_made_by_openssl()
    {
        // The expected name and value are fixed, so the same key and text must give the same entry
        // on each run. A change to how either is made would leave existing saves unreadable. The ë
        // also pins how text becomes bytes.
        Create(typeof(SecurePrefsModule)).SetString("PlayerData", "Zoë");
        Assert.Equal(
            new("8f2bd739b417e9f39ce3030cd6e97dc7", "On/5KkPYHYrsboggCPkNnYBtvF6QI65gizQuDjp48OApcbAuIYT84RmM9pZ4tMpQ"),
            Assert.Single(m_Preferences.Values));
    }

    [Theory]
    [MemberData(nameof(Encrypted))]
    public void An_entry_that_was_altered_or_cut_reads_as_missing(Type kind)
    {
        IDataService store = Create(kind);
        store.SetString("key", "a value long enough to end in padding");
        (string name, object stored) = Assert.Single(m_Preferences.Values);
        string entry = (string)stored;
        // Each damaged entry differs in one place: a single character replaced by the next one in
        // the character table, or the tail cut off at some length, down to nothing at all.
        IEnumerable<string> altered =
            entry.Select((letter, i) => entry.Remove(i, 1).Insert(i, $"{(char)(letter + 1)}"));
        Assert.All(altered.Concat(entry.Select((_, i) => entry[..i])), damaged =>
        {
            // Writing under the stored name through Preferences skips the encryption, so the store
            // meets the damage when it reads.
            Preferences.SetString(name, damaged);
            Assert.Equal((false, "default"), (store.HasKey("key"), store.GetString("key", "default")));
        });
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("""{"gold":12,"level":""")]
    [InlineData("""{"gold":"much"}""")]
    [InlineData("""{"gold":99999999999}""")]
    [InlineData("""{"dictOpenChest":{"first":1}}""")]
    [InlineData("[1]")]
    public void A_text_that_is_not_the_record_reads_as_missing(string text)
    {
        IDataService store = Create(typeof(SecurePrefsModule));
        // The text is encrypted properly here, so decryption succeeds and it is the parsing that
        // has to fail. The number 99999999999, for instance, does not fit an int. A half-filled
        // record would not do: the default must come back whole.
        store.SetString("PlayerData", text);
        Assert.Same(Record, store.GetObject("PlayerData", Record));
    }

    /// <summary>
    /// Each store type needs a public constructor that accepts the JsonModule, or CreateInstance
    /// throws.
    /// </summary>
    private static IDataService Create(Type kind) => (IDataService)Activator.CreateInstance(kind, new JsonModule())!;

    private sealed class OpenStore : IPreferenceStore
    {
        public Dictionary<string, object> Values { get; } = [];

        public object? Get(string key) => Values.GetValueOrDefault(key);

        public void Set(string key, object value) => Values[key] = value;

        public void Delete(string key) => Values.Remove(key);

        public void DeleteAll() => Values.Clear();

        public void Save()
        {
        }
    }
}
