namespace Vantorra.Client.Competition;

/// <summary>Makes a scene switch wait for the pictures of the challenge cards.</summary>
public sealed class ChallengePrefabAddressablesInit : AddressablesInit
{
    public ChallengeCardAddressables Pictures { get; } = new();

    public override bool isUtilizingAddressables() => true;

    public override bool hasStartedLoadingAddressables() => Pictures.hasStartedLoading();

    public override void startLoadingAddressables() => Pictures.loadSprites();

    public override bool hasAddressablesInitialized() => Pictures.isDone();
}
