/*
 * Runs one set of rules against both the memory and the file store, so that neither can drift from
 * the other. The theory tables cross each name in `StoreUnderTest.Names` with the values or kinds
 * to try, and `StoreValues` turns a kind into the matching typed call. Tests that reopen go
 * through `subject.Store` each time, because `Reopen` puts a new object there for the file store;
 * a reference taken earlier would point at a disposed store. For the memory store `Reopen` does
 * nothing, so the same assertions simply run again on the same object.
 */
using Thistlewick.Runtime.Storage;

namespace Thistlewick.Tests.Runtime.Storage;

/// <summary>Rules every store keeps alike: the memory store in tests and the file store in play.</summary>
public sealed class SaveStoreBehaviourTests
{
    public static TheoryData<string, SaveValueKind, object> RoundTrips
    {
        get
        {
            var data = new TheoryData<string, SaveValueKind, object>();
            // Values are boxed as `object`, so the later comparison also fails if a store hands
            // back another type. The two extremes show that the full `int` range is kept.
            object[] ints = [0, -1, 999, int.MinValue, int.MaxValue];
            // These floats are easily lost in a conversion: negative zero, the smallest subnormal,
            // the largest finite value and a third, which has no exact short decimal form.
            object[] floats = [0.2f, 0.3f, -0f, float.Epsilon, float.MaxValue, -1e-30f, 1f / 3f];
            // The long number must stay text although it looks like an integer, and the SQL
            // fragment must be stored as plain data. The empty string is a real value here, not a
            // missing one.
            object[] strings = ["", "none", "-8584657712345678901", "日本語 한국어 ünï", "'); DROP TABLE entries; --", new string('x', 10_000)];
            foreach (string store in StoreUnderTest.Names)
            {
                foreach (object value in ints)
                {
                    data.Add(store, SaveValueKind.Int, value);
                }

                foreach (object value in floats)
                {
                    data.Add(store, SaveValueKind.Float, value);
                }

                foreach (object value in strings)
                {
                    data.Add(store, SaveValueKind.String, value);
                }
            }

            return data;
        }
    }

    public static TheoryData<string, SaveValueKind, SaveValueKind> KindClashes
    {
        get
        {
            var data = new TheoryData<string, SaveValueKind, SaveValueKind>();
            foreach (string store in StoreUnderTest.Names)
            {
                // Pairs are ordered, since going from int to string is a different repair from
                // string to int. Three kinds give 3 × 2 = 6 pairs for each store.
                foreach (SaveValueKind first in Enum.GetValues<SaveValueKind>())
                {
                    foreach (SaveValueKind second in Enum.GetValues<SaveValueKind>().Where(kind => kind != first))
                    {
                        data.Add(store, first, second);
                    }
                }
            }

            return data;
        }
    }

    public static TheoryData<string, float> NonFiniteFloats
    {
        get
        {
            var data = new TheoryData<string, float>();
            foreach (string store in StoreUnderTest.Names)
            {
                data.Add(store, float.NaN);
                data.Add(store, float.PositiveInfinity);
                data.Add(store, float.NegativeInfinity);
            }

            return data;
        }
    }

    [Theory]
    [MemberData(nameof(StoreUnderTest.Kinds), MemberType = typeof(StoreUnderTest))]
    public void Absent_key_reads_give_the_named_default(string storeKind)
    {
        using var subject = StoreUnderTest.Create(storeKind);
        ISaveStore store = subject.Store;

        Assert.False(store.HasKey("HP"));
        // The caller's default must win over the kind's own, so 6 comes back here while the call
        // without a default gives 0.
        Assert.Equal(6, store.GetInt("HP", 6));
        Assert.Equal(0, store.GetInt("HP"));
        Assert.Equal(0.2f, store.GetFloat("BGM", 0.2f));
        Assert.Equal("none", store.GetString("TreeTimer00", "none"));
        Assert.Equal(string.Empty, store.GetString("TreeTimer00"));
    }

    [Theory]
    [MemberData(nameof(RoundTrips))]
    public void A_written_value_reads_back_exactly_and_survives_reopening(string storeKind, SaveValueKind kind, object value)
    {
        using var subject = StoreUnderTest.Create(storeKind);
        StoreValues.Write(subject.Store, "key", kind, value);
        // Checked before reopening as well, so a failure tells a bad live read from a value lost
        // on its way to the file.
        Assert.Equal(value, StoreValues.Read(subject.Store, "key", kind));

        subject.Reopen();

        Assert.True(subject.Store.HasKey("key"));
        Assert.Equal(value, StoreValues.Read(subject.Store, "key", kind));
        // Negative zero equals zero in an ordinary comparison, so only the bits show whether the
        // sign was kept.
        if (value is float single)
        {
            Assert.Equal(BitConverter.SingleToInt32Bits(single), BitConverter.SingleToInt32Bits(subject.Store.GetFloat("key")));
        }
    }

    [Theory]
    [MemberData(nameof(KindClashes))]
    public void A_write_of_another_kind_repairs_the_key_to_that_kind(string storeKind, SaveValueKind first, SaveValueKind second)
    {
        // A key the game uses with one kind can only hold another through a hand edit or a
        // damaged file; the game's next write must win, or that key would be stuck for good.
        using var subject = StoreUnderTest.Create(storeKind);
        StoreValues.Write(subject.Store, "Mat5", first, StoreValues.Sample(first));

        StoreValues.Write(subject.Store, "Mat5", second, StoreValues.Sample(second));
        Assert.Equal(StoreValues.Sample(second), StoreValues.Read(subject.Store, "Mat5", second));
        subject.Reopen();

        Assert.Equal(StoreValues.Sample(second), StoreValues.Read(subject.Store, "Mat5", second));
        // The old kind must leave nothing behind: after int 42 is overwritten by float 0.75,
        // `GetInt` gives 0, neither 42 nor a converted 0.75.
        Assert.Equal(StoreValues.Default(first), StoreValues.Read(subject.Store, "Mat5", first));
    }

    [Theory]
    [MemberData(nameof(StoreUnderTest.Kinds), MemberType = typeof(StoreUnderTest))]
    public void Keys_are_case_sensitive_and_a_write_replaces_the_value(string storeKind)
    {
        using var subject = StoreUnderTest.Create(storeKind);
        subject.Store.SetInt("Mat1", 3);
        subject.Store.SetInt("Mat1", 4);
        // Differs from the key above only in case, so a store that folded case would return 9 for
        // both, and would also find `MAT1` below.
        subject.Store.SetInt("mat1", 9);
        subject.Reopen();

        Assert.Equal(4, subject.Store.GetInt("Mat1"));
        Assert.Equal(9, subject.Store.GetInt("mat1"));
        Assert.False(subject.Store.HasKey("MAT1"));
    }

    [Theory]
    [MemberData(nameof(NonFiniteFloats))]
    public void A_float_that_is_not_a_number_or_endless_is_refused(string storeKind, float value)
    {
        using var subject = StoreUnderTest.Create(storeKind);
        subject.Store.SetFloat("SE", value);
        // A refused write is silent: it throws nothing, and a key that did not exist still does
        // not.
        Assert.False(subject.Store.HasKey("SE"));

        subject.Store.SetFloat("SE", 0.5f);
        // Second half of the rule: refusing a value must not wipe the good one already stored. The
        // read below passes 0.3 as its default, so a lost key could not pass for the expected 0.5.
        subject.Store.SetFloat("SE", value);
        subject.Reopen();

        Assert.Equal(0.5f, subject.Store.GetFloat("SE", 0.3f));
    }
}
