namespace Vantorra.Client.Match;

// TODO: the controller's side of the controls; this file goes when it has them.
public sealed partial class PhysicsTestScript
{
    public static UnitConverter getUnitConverter() => m_cUnitConverter!;
    public bool isOpponentDraggingBall() => false;
    public float getEnglishX() => 0;
    public float getEnglishY() => 0;
    public void TakeShot(TakeShotParameters shot) { }
    public void setAngleAndPower(double angle, double power) { }
    public void OpenEnglishDialog() { }
    public void closeEnglishControl() { }
    public void updateEnglish(SetEnglishParameters spin) { }
    public void cueChangedFromCueDialog() { }
}
