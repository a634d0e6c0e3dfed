namespace Runemarch.LocalServer.Rules;

/// <summary>Paying and being given things.</summary>
public static class Treasury
{
    /// <summary>What the largest Gatehouses of every land hold, now or ever.</summary>
    public const int MostHeroes = 140;

    /// <summary>The most of a kind that one reward gives: what a balance, a stack or the armory holds, or every land's largest Gatehouse.</summary>
    public static int MostGranted(RewardKind kind) => kind switch
    {
        RewardKind.Hero => MostHeroes,
        RewardKind.Equipment => Balance.MaxEquipment,
        RewardKind.Item => ItemStack.MaxCount,
        _ => Wealth.Limit,
    };

    extension(Account account)
    {
        /// <summary>Takes the price, or refuses with the first currency that falls short.</summary>
        public void Pay(Wealth price)
        {
            foreach (var currency in Enum.GetValues<Currency>())
            {
                ArgumentOutOfRangeException.ThrowIfNegative(price[currency]);
                Refusal.If(account.Wealth[currency] < price[currency], Message.BuyError1 + (int)currency);
            }

            account.Wealth -= price;
        }

        /// <summary>The price of finishing at once, as the client works it out; nothing once the time is up.</summary>
        public void PayToSkip(int seconds) => account.Pay(new Wealth(Runes: seconds > 0 ? seconds / Balance.SecondsPerRune + 1 : 0));

        public void SpendItems(int kindId, int count, Message otherwise = Message.HeroFail5)
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(count);
            Refusal.If(account.CountOf(kindId) < count, otherwise);
            account.Items.First(stack => stack.KindId == kindId).Count -= count;
        }

        /// <summary>Refuses unless so many more heroes and pieces fit. Granting never checks, so that a prize is never lost.</summary>
        public void RequireRoom(int heroes = 0, int pieces = 0)
        {
            Refusal.If(heroes > account.RoomForHeroes, Message.BuyError6);
            Refusal.If(pieces > 0 && account.Equipment.Count() + pieces > Balance.MaxEquipment, Message.BuyError7);
        }

        public void Grant(Reward reward, Random random)
        {
            if (reward.Currency is { } currency)
            {
                account.Wealth += Wealth.Of(currency, reward.Amount);
            }
            else if (reward.Kind == RewardKind.Item)
            {
                account.GrantItems(reward.Id, reward.Amount);
            }
            else
            {
                for (var i = 0; i < reward.Amount; i++)
                {
                    if (reward.Kind == RewardKind.Hero)
                    {
                        account.GrantHero(reward.Id, random);
                    }
                    else
                    {
                        account.GrantPiece(reward.Id);
                    }
                }
            }
        }

        public ItemStack GrantItems(int kindId, int count)
        {
            if (account.Items.Find(stack => stack.KindId == kindId) is not { } stack)
            {
                stack = new ItemStack { Id = account.NewId(), KindId = kindId };
                account.Items.Add(stack);
            }

            stack.Count = (int)Math.Min(ItemStack.MaxCount, (long)stack.Count + count);
            return stack;
        }

        public Piece GrantPiece(int kindId)
        {
            var piece = new Piece { Id = account.NewId(), KindId = kindId };
            account.Armory.Add(piece);
            return piece;
        }

        public void SendMail(int type, int code, string text, DateTimeOffset now, params Reward[] attachments)
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThan(attachments.Length, Mail.MaxAttachments);
            account.Mailbox.Add(new Mail(account.NewId(), type, code, text, now, attachments));
        }
    }
}
