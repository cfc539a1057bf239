namespace Vexmoor.Game;

/// <summary>
/// A bullet shown in the level's world rather than on the in-level screen: full, spent, or never running out. The
/// screen's own bullet row does not use it; it is kept for levels that place bullets among their props.
/// </summary>
public sealed class Bullet : Component
{
    private Image? m_currentSprite;
    private bool m_isInfinite;

    public Sprite? m_fullBulletSprite { get; set; }

    public Sprite? m_emptyBulletSprite { get; set; }

    public Sprite? m_infiniteBulletSprite { get; set; }

    public void InfiniteBullets()
    {
        m_isInfinite = true;
        m_currentSprite?.Sprite = m_infiniteBulletSprite;
    }

    public void BulletShot()
    {
        if (!m_isInfinite)
            m_currentSprite?.Sprite = m_emptyBulletSprite;
    }

    protected override void OnCreated()
    {
        m_currentSprite = Node.Get<Image>();
        m_currentSprite?.Sprite = m_fullBulletSprite;
    }
}
