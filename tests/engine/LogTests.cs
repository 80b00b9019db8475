namespace Cordon.Tests;

public sealed class LogTests
{
    [Fact]
    public void A_line_shows_no_password_and_no_control_character_but_its_own_line_breaks()
    {
        using var install = new Install();
        install.Engine(static rig =>
        {
            (string Written, string Shown)[] lines =
            [
                ("url: http://admin:S3cretPw@127.0.0.1:9/v3?x=a@b", "url: http://***@127.0.0.1:9/v3?x=a@b"),
                ("HTTPS://u@h, ftp://a:b%40c@h/p@q and http://h/p@q", "HTTPS://***@h, ftp://***@h/p@q and http://h/p@q"),
                ("http://a:pw\u001B[2J\t@h", "http://***@h"),
                ("\u001B[31mred\u001B[2J", @"\u001B[31mred\u001B[2J"),
                ("one\ntwo\r\nthree\rover", "one\ntwo\r\nthree\\rover"),
                ("\0\t\u007F\u0085\u009B\u2028\u2029", @"\u0000\t\u007F\u0085\u009B\u2028\u2029"),
                ("a\u202Eb\u202A\u2066\u2069\u200E\u200F\u061C\u200B\u00AD\uFEFF", @"a\u202Eb\u202A\u2066\u2069\u200E\u200F\u061C\u200B\u00AD\uFEFF"),
                ("tag \U000E0041 ok", @"tag \uDB40\uDC41 ok"),
            ];
            Assert.All(lines, line =>
            {
                Log.Warning(line.Written);
                Assert.Equal(line.Shown, rig.Lines[^1]);
            });

            Assert.Equal(@"a\nb\r\n\u001B\u2028\u202E", Log.Quote("a\nb\r\n\u001B\u2028\u202E"));
            Log.Trouble("http://admin:S3cretPw@127.0.0.1:9 \u001B[2J\u202E");
        });

        Assert.Equal(@"http://***@127.0.0.1:9 \u001B[2J\u202E", File.ReadAllText(install.PathOf("errors.log")).Trim()[20..]);
    }
}
