/*
 * Checks the player's profile and the helpers that store lists and flags, without booting the
 * game. The profile is a set of named fields, each with a value and a type: 0 for text, 1 for
 * whole numbers, 2 for fractions. The tests compare exact stored text, so a change in field order
 * or form shows up here.
 */
using Profile = Quellor.User.UserData;

namespace Cordon.Tests;

public class ProfileTests
{
    [Fact]
    public void Only_coins_are_kept_and_no_negative_amount_moves_them() => Fresh.Engine(static rig =>
    {
        new SceneObject().Add<UserManager>().Load();
        Assert.Equal(
            """{"user_name":{"Value":"NewPlayer","FieldType":0},"user_id":{"Value":"01","FieldType":0},"""
            + @"""user_avatar"":{""Value"":0,""FieldType"":1},""user_frame"":{""Value"":0,""FieldType"":1},"
            + @"""user_level"":{""Value"":0,""FieldType"":1},""user_coin"":{""Value"":0,""FieldType"":1}}",
            Preferences.GetString("user_data"));

        List<string> answers = [];
        UserManager.ClaimResource(ResourceType.Coin, -5, () => answers.Add("negative claim"));
        UserManager.ClaimResource(ResourceType.Heart, 3, () => answers.Add("hearts"));
        // The 2 multiplies each amount: 10 coins become 20, while the negative entry and the
        // hearts leave the coins alone.
        UserManager.ClaimResource([new(ResourceType.Coin, 10), new(ResourceType.Coin, -1), new(ResourceType.Heart, 3)], 2);
        // From 20 coins, 21 is too much and -4 is refused as negative; 15 leaves 5, and 5 leaves
        // 0. The callback reads Coin itself, which shows that the price is taken before it runs.
        foreach (int price in new[] { 21, -4, 15, 5 })
            UserManager.SpendResource(
                ResourceType.Coin, price, () => answers.Add($"{UserManager.Coin} left"), () => answers.Add("refused"));

        Assert.Equal(["hearts", "refused", "refused", "5 left", "0 left"], answers);
        UserManager.LevelUp();
        Assert.Contains(@"""user_level"":{""Value"":1,", Preferences.GetString("user_data"));
    });

    [Fact]
    public void Fields_keep_their_types_and_missing_ones_are_added()
    {
        var profile = Profile.FromJson(
            """{"plain":3,"n":{"Value":4,"FieldType":"1"},"f":{"Value":0.5,"FieldType":2},"s":{"Value":7,"FieldType":0}}""");

        // Reading a field as the wrong type gives -9999 or an empty text, and reading a missing
        // one adds it with the default.
        Assert.Equal((-9999, "", 7), (profile.GetFieldInt("s"), profile.GetFieldString("n"), profile.GetFieldInt("new", 7)));
        // Adding the wrong type returns 0 and changes nothing. Adding the whole number 2 to 0.5
        // returns 2, though the field keeps 2.5.
        Assert.Equal(
            (0f, 0, 2), (profile.AddValueToField("n", 1f), profile.AddValueToField("s", 1), profile.AddValueToField("f", 2)));
        Assert.Equal(
            """{"n":{"Value":4,"FieldType":1},"f":{"Value":2.5,"FieldType":2},"s":{"Value":"7","FieldType":0},"new":{"Value":7,"FieldType":1}}""",
            profile.ToJson());
    }

    [Fact]
    public void Lists_and_flags_have_their_stored_forms_and_the_cache_outlives_the_store() => Fresh.Engine(static rig =>
    {
        PlayerPrefsManager.SetIntArray("commas", [3, 0, 12]);
        PlayerPrefsExtention.SetBoolArray("bars", [true, false]);
        Assert.Equal(("3,0,12", "True|False|"), (Preferences.GetString("commas"), Preferences.GetString("bars")));

        Preferences.SetString("floats", "1.5,2");
        Preferences.SetString("cut", "3|0|12");
        Assert.Equal([1.5f, 2], PlayerPrefsManager.GetFloatArray("floats", []));
        // This form ends each element with a bar, so the 12, which has none after it, is not read.
        Assert.Equal([3, 0], PlayerPrefsExtention.GetIntArray("cut"));

        Preferences.SetInt("Tutorials", 2);
        // A stored 2 counts as true for IsTutorials but not for GetBool, so the two cannot be
        // swapped.
        Assert.Equal((true, false), (PlayerPrefsManager.IsTutorials, PlayerPrefsManager.GetBool("Tutorials")));

        // This first read puts 5 in the cache. The 1 written straight to the store afterwards goes
        // unseen, and so does the default of 9.
        Assert.Equal(5, PlayerPrefsManager.Heart);
        Preferences.SetInt("Heart", 1);
        Assert.Equal(5, PlayerPrefsManager.GetInt("Heart", 9));
    });
}
