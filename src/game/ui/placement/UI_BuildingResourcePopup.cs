/*
 * Passes a building's request for a popup on to the shared spawner, and dresses a popup with a
 * plus or minus sign and one or two icons. When AnimOnFinished is called, OnFinished hands the
 * popup itself to the subscriber, which thus knows which one is done.
 */
namespace Flintmere;

public delegate void OnResourcePopupFinished(UI_BuildingResourcePopup popup);

/// <summary>Where a building's popups appear.</summary>
public sealed class UI_BuildingPopupSpawner : Component
{
    public SceneObject spawnPoint = null!;

    public void Spawn(bool positive, bool isFood, bool isTech) =>
        M_BuildingPopupSpawner.SSpawn(Owner, spawnPoint.Position, positive, isFood, isTech);

    protected override void OnStart() => Guard.Authored(spawnPoint);
}

/// <summary>A sign with the icons of what a building gained or spent.</summary>
public sealed class UI_BuildingResourcePopup : Component
{
    public Image imgLeft = null!;
    public Image imgRight = null!;
    public Image imgAdditional = null!;
    public Sprite spritePlus = null!;
    public Sprite spriteMinus = null!;
    public Sprite spriteFood = null!;
    public Sprite spriteTech = null!;
    public Animator animator = null!;

    public event OnResourcePopupFinished? OnFinished;

    public void SetPositive() => imgLeft.Sprite = spritePlus;

    public void SetNegative() => imgLeft.Sprite = spriteMinus;

    public void SetIcon(bool isFood, bool isTech)
    {
        // Food alone or tech alone uses the right icon and hides the additional one; both together
        // put food on the right and tech beside it. With neither, the icons stay as they were.
        if (isFood || isTech)
        {
            imgRight.Sprite = isFood ? spriteFood : spriteTech;
            imgAdditional.Sprite = spriteTech;
            imgAdditional.Owner.SetActive(isFood && isTech);
        }
    }

    public void AnimOnFinished() => OnFinished?.Invoke(this);

    protected override void OnStart() =>
        Guard.Authored(imgLeft, imgRight, imgAdditional, spritePlus, spriteMinus, spriteFood, spriteTech, animator);
}
