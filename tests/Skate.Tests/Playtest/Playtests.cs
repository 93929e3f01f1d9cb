/*
 * Makes a theory case of each name in PlayFiles.Names, and asserts that its launch succeeded.
 */
namespace Skate.Tests.Playtest;

public sealed class Playtests(PlayFiles files) : IClassFixture<PlayFiles>
{
    public static TheoryData<string> Names => [.. PlayFiles.Names];

    [Theory]
    [MemberData(nameof(Names))]
    public void Play(string name) => files.ResultOf(name).AssertSucceeded();
}
