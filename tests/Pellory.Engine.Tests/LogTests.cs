namespace Pellory.Engine.Tests;

public class LogTests
{
    [Theory]
    [InlineData("https://api.example.org/json?key=K3Y&fields=country", "https://api.example.org/json")]
    [InlineData("http://me:pa55@127.0.0.1:8080/where#K3Y", "http://127.0.0.1:8080/where")]
    [InlineData("https://example.org", "https://example.org/")]
    [InlineData("K3Y", "(not a web address)")]
    [InlineData("file:///home/me/K3Y", "(not a web address)")]
    public void An_address_is_logged_without_what_could_carry_a_key(string address, string logged) =>
        Assert.Equal(logged, Log.Address(address));
}
