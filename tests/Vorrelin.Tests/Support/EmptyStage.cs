namespace Vorrelin.Tests;

/// <summary>The bare engine on the headless host, with two empty scenes to fill.</summary>
sealed class EmptyStage : HeadlessHost
{
    static readonly BareContent Blank = new(["First", "Second"], () => []);

    public EmptyStage() : base(BareContent.Options, Blank) => Step();
}
