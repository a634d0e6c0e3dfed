/*
 * Runs as a second step machine inside the attack's DUEL step. aftermath calls setHeroFight, which
 * raises bHeroFight and rewinds heroFightStep and heroFightTimer; awaitDuel then calls
 * updateHeroFight on each step until closeDuel lowers the flag. Each handler returns the step to
 * go to next. The outcome comes from the log row, which takeHit copies into the struck hero, while
 * the other steps only move and light up the two blocks.
 */
namespace Runemarch.Game.battle;

// The hero duel that a strike may open: both heroes slide in, one strikes, the other takes the logged result.
public sealed partial class battle
{
    private const float speechSeconds = 0.5f, skillSeconds = 1, strikeSeconds = 1, flashSeconds = 0.05f, effectSeconds = 2, jolt = 5;
    private const float lungeDegrees = 11, reelDegrees = -6, dodgeDegrees = -14;
    /// <summary>
    /// The two hits are positions in heroEffects, right after the four classes, so they must move
    /// with that table. Six changes make three flashes, on and off.
    /// </summary>
    private const int flashChanges = 6, plainHit = 4, magicHit = 5;

    /// <summary>The strikes of the four hero classes, then the two hits.</summary>
    private static readonly DuelEffect.Look[] heroEffects =
    [
        new("fighter", travel: 260, spin: 70), new("knight", travel: 520), new("archer", travel: 800), new("wizard", travel: 600),
        new("hit", spin: 20, size: 0.7f, delay: 0.1f), new("hit_magic", spin: -60, size: 0.8f, delay: 0.1f),
    ];

    private bool bHeroFight, bHeroFightSkill, hitEffect;
    private DUEL_STEP heroFightStep;
    private float heroFightTimer, hitTimer, hitEffectTimer;
    private int hitEffectCnt;

    private enum DUEL_STEP { FADE_IN, SKILL_LINES, SPEECH, STRIKE, TAKE_HIT, FLASH, FADE_OUT, CLOSE }

    private IEnumerable<DuelBlock> blocks => Side.Both.Select(blockOf);

    private DuelBlock blockOf(Side side) => panelHeroFight.Get<DuelBlock>(side.blockName);

    private void setHeroFight(Strike strike)
    {
        (bHeroFight, heroFightStep, heroFightTimer) = (true, DUEL_STEP.FADE_IN, 0);
        blockOf(strike.striker.side).open(strike.strikingHero);
        blockOf(strike.struck.side).open(strike.struckHero);
        // Sets the backdrop to full transparency and the blocks to the start of their slide before
        // the panel becomes active.
        slideDuel(0);
        panelHeroFight.Active = true;
        effectPlayer.playEffect(EFFECT_LIST.HERO_APP);
    }

    private void updateHeroFight(Strike strike)
    {
        var t = heroFightTimer += Time.Delta;
        var next = heroFightStep switch
        {
            DUEL_STEP.FADE_IN => slideDuel(t) ? DUEL_STEP.FADE_IN : DUEL_STEP.SKILL_LINES,
            DUEL_STEP.SKILL_LINES => activeSkillHeroFight(strike.row),
            DUEL_STEP.SPEECH => speak(strike, t),
            DUEL_STEP.STRIKE => swing(strike),
            DUEL_STEP.TAKE_HIT => takeHit(strike),
            DUEL_STEP.FLASH => t < strikeSeconds ? flash(strike) : endStrike(),
            DUEL_STEP.FADE_OUT => slideDuel(DuelBlock.SlideSeconds - t) ? DUEL_STEP.FADE_OUT : DUEL_STEP.CLOSE,
            _ => closeDuel(),
        };

        // The strike, the hit and the flashing share one clock.
        if (next != heroFightStep && next is not (DUEL_STEP.TAKE_HIT or DUEL_STEP.FLASH))
        {
            heroFightTimer = 0;
        }

        heroFightStep = next;
    }

    /// <summary>Draws the panel some seconds into its entrance, and says whether that time is within the entrance.</summary>
    private bool slideDuel(float t)
    {
        // The entrance passes a rising t and the exit a falling one, SlideSeconds - t. Clamping
        // alters t only outside the slide, so the comparison below ends both: an exit that
        // overshoots by 0.01 seconds gives t = -0.01, is drawn at 0 and returns false.
        var shown = Math.Clamp(t, 0, DuelBlock.SlideSeconds);
        panelHeroFight["Back"].Alpha = shown / DuelBlock.SlideSeconds;
        foreach (var block in blocks)
        {
            block.slide(shown);
        }

        return shown == t;
    }

    /// <summary>A duel lists its skills even when cut-ins are switched off.</summary>
    private DUEL_STEP activeSkillHeroFight(battleDataSet row)
    {
        var skills = Side.Both.SelectMany(side => skillsOf(row, SKILL_TIMING.DUEL, side)).ToList();
        skills.ForEach(skill => blockOf(Side.of(skill.side)).skPanel.setSkItem(skill));
        // A duel with skills to read holds the speech step for 1 second instead of 0.5.
        bHeroFightSkill = skills.Count > 0;
        return DUEL_STEP.SPEECH;
    }

    private DUEL_STEP speak(Strike strike, float t)
    {
        var lasts = t <= (bHeroFightSkill ? skillSeconds : speechSeconds);
        foreach (var block in blocks)
        {
            block.skPanel.Active = lasts;
        }

        if (strike.heroHits)
        {
            blockOf(strike.striker.side).say(HERO_LINE.DUEL_ATTACK);
        }

        return lasts ? DUEL_STEP.SPEECH : DUEL_STEP.STRIKE;
    }

    /// <summary>
    /// Starts the blow and rewinds the flash state left by an earlier duel. A hero who is missed
    /// leans away by 14 degrees instead of reeling by 6, and without a striking hero no effect is
    /// shown.
    /// </summary>
    private DUEL_STEP swing(Strike strike)
    {
        (hitTimer, hitEffectTimer, hitEffect, hitEffectCnt) = (0, 0, false, 0);
        blockOf(strike.striker.side).sway(lungeDegrees);
        blockOf(strike.struck.side).sway(strike.heroHits ? reelDegrees : dodgeDegrees);
        if (strike.strikingHero is { } hero)
        {
            ShowAtkEffect(hero.job, strike.striker.side);
            if (strike.heroHits)
            {
                ShowHitEffect(hero.job, strike.striker.side);
            }
        }

        return DUEL_STEP.TAKE_HIT;
    }

    private void ShowAtkEffect(JOB job, Side side)
    {
        // The job's value is used as a position in heroEffects, so a value outside the enum plays
        // nothing instead of picking a wrong entry or running off the table.
        if (Enum.IsDefined(job))
        {
            playDuelEffect((int)job, side);
        }
    }

    private void ShowHitEffect(JOB job, Side side)
    {
        effectPlayer.playEffect(EFFECT_LIST.HERO_HIT);
        playDuelEffect(job == JOB.WIZARD ? magicHit : plainHit, side);
    }

    /// <summary>
    /// The side is the striker's; the effect is put into the opposite block and removed after 2
    /// seconds.
    /// </summary>
    private void playDuelEffect(int slot, Side side) =>
        DestroyAfter(blockOf(side.other).burst(new DuelEffect(heroEffects[slot], side)), effectSeconds);

    private DUEL_STEP takeHit(Strike strike)
    {
        var (row, block) = (strike.row, blockOf(strike.struck.side));
        if (strike.struckHero is { } hero)
        {
            // Read before the log overwrites nowHp, so only the blow that fells the hero hides the
            // plate and draws a line: 40 to 0 does, 0 to 0 does not.
            var wasStanding = hero.nowHp > 0;
            (hero.battleState, hero.nowHp, hero.health) = (row.tHeroState, row.tHeroNowHp, row.tHeroHealth);
            updateUnitFight(strike.struck, hero.idx);
            block.showHealth();
            strike.struck.showPortrait(hero.isFresh);
            if (wasStanding && hero.nowHp <= 0)
            {
                strike.struck.hidePlate();
                block.say(HERO_LINE.DUEL_HIT);
            }
        }

        // Stands outside the check for a hero, so the result is shown even when the struck troop
        // has none.
        block.setHitHeroFight(row.aHeroAtkResult, row.aHeroAtkDmg);
        return flash(strike);
    }

    /// <summary>A hero who is hit flashes three times; one who falls goes on flashing to the end.</summary>
    private DUEL_STEP flash(Strike strike)
    {
        var block = blockOf(strike.struck.side);
        block.showHitHeroFight(hitTimer += Time.Delta);
        if (strike.heroHits && (hitEffectTimer += Time.Delta) > flashSeconds)
        {
            // The count goes up on every change. Changes one to six switch the light on and off in
            // turn; at the seventh flashing is false, which leaves the light off and shakes by
            // zero, putting the block back in place. With tHeroNowHp at 0 the switching goes on
            // until strikeSeconds ends the step.
            var flashing = hitEffectCnt++ < flashChanges || strike.row.tHeroNowHp == 0;
            (hitEffectTimer, hitEffect) = (0, flashing && !hitEffect);
            block.flash(hitEffect);
            if (hitEffect || !flashing)
            {
                // Each axis gets a random offset from -5 up to 5: a draw of 0.75 gives 0.5, times
                // 5 is 2.5. Changes that only switch the light off keep the last offset.
                block.shake(flashing ? jolt * new Vector2(2 * Rng.NextSingle() - 1, 2 * Rng.NextSingle() - 1) : Vector2.Zero);
            }
        }

        return DUEL_STEP.FLASH;
    }

    private DUEL_STEP endStrike()
    {
        foreach (var block in blocks)
        {
            block.endStrike();
        }

        return DUEL_STEP.FADE_OUT;
    }

    private DUEL_STEP closeDuel()
    {
        // Lowering the flag is what lets awaitDuel go on to the counterattack or the withdrawal,
        // at its next call.
        bHeroFight = panelHeroFight.Active = false;
        return DUEL_STEP.CLOSE;
    }
}
