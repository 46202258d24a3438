using System.ComponentModel;

namespace Vantorra.Client.Sdk.LiveOps.Redeem;

/// <summary>Why a code was not redeemed; 0 stands for no reason.</summary>
public enum Error
{
    [Description("Error in Network Connection")] E000 = 1,
    [Description("Invalid Request, Parameter missing")] E001 = 2,
    [Description("Entry Not Present In Database")] E002 = 3,
    [Description("Reward Already Claimed")] E003 = 4,
}
