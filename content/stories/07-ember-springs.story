story 701
  tw 泡湯
  cn 泡温泉
  jp 湯けむり
  en A Night Off
picture 7
music 7
enter hero left
narrator
  tw 餘燼溫泉有七座池子。大家一致同意只休息一下下，然後就過了三個時辰。
  cn 余烬温泉有七个池子。大家一致同意只歇一小会儿，然后三个时辰就过去了。
  jp 熾火の\u2060湯には七つの湯船がある。ほんの少しだけ休もうと決めて、三刻が過ぎた。
  en There are seven pools at Ember Springs. Everyone agreed to stop for five minutes, and that was six hours ago.
screen blind
kagari laugh right
  tw 太溫啦！誰去叫火山再加把勁！
  cn 太温啦！谁去叫火山再加把劲儿！
  jp ぬるいぞォ！　誰か火山に薪くべてこい！
  en It's LUKEWARM! Somebody go and poke the volcano!
kaya neutral left
  tw 巖一坐進去，三號池的水就沒了。我在他頭上煮蛋。
  cn 岩一坐进去，三号池的水就没了。我在他头上焐鸡蛋。
  jp イワオが入ったら三番のお湯がなくなった。今、頭の上で卵あっためてる。
  en Iwao got into number three and now there's no water in it. I'm doing eggs on his head.
mio smile right
  tw 毛巾一條兩文。不，我不是這裡的人，只是剛好沒人在收。
  cn 毛巾两文一条。不，我不是这儿的人，只是正好没人收钱。
  jp 手ぬぐい一本二文だよお。ここの者じゃないけど、誰も集めてなかったからさ。
  en Towels, two coppers. No, I don't work here. It's just that nobody was charging.
sound 903
screen shake
unknown shock
  tw 喔喔喔——！天亮！天亮啊！為什麼不亮！
  cn 喔喔喔——！天亮！天亮啊！怎么还不亮！
  jp コケコッコー！　朝だ！　朝だぞ！　なぜ来ない！
  en COCK-A-DOODLE-DOO! Morning! MORNING! Why won't it WORK?
toma worried left
  tw 是燼雞。牠以為天不亮是自己叫得不夠大聲。每叫一次，火山就高一尺。
  cn 是烬鸡。它以为天不亮是自己叫得不够响。每叫一声，火山就高一尺。
  jp 燃えがらの鶏だ。朝が来ないのは自分の声が足りないせいだと思ってる。鳴くたびに溶岩が一尺上がる。
  en The Cinder Rooster. He thinks the sun would come up if only he were louder. The lava rises a foot with every crow.
suzu sad right
  tw 這座山上，怎麼每個人都覺得是自己的錯啊。
  cn 这座山上，怎么人人都觉得是自己的错啊。
  jp この山、みんな自分のせいだと思ってるんだね。
  en Does everyone on this mountain think it's all their fault?
gin closed right
  tw 有些人是對的。……打完這一場，我有話要說。
  cn 有些人没想错。……打完这一场，我有话要说。
  jp 本当にそうである者もいる。……あれを鎮めたら、話がある。
  en Some of us are right. See to the bird. Afterwards, I have something to tell you.


story 702
  tw 栗子還不完的債
  cn 栗子还不清的债
  jp 栗では返せない
  en What Chestnuts Don't Cover
picture 7
music 7
enter hero left
sound 902
screen flash #ffc860
narrator
  tw 第七盞燈亮了。燼雞把它當成日出，心滿意足地睡著了。
  cn 第七盏灯亮了。烬鸡把它当成了日出，心满意足地睡着了。
  jp 七の灯籠がともった。鶏はそれを日の出と思いこみ、満足して眠った。
  en The seventh lantern caught. The Cinder Rooster took it for sunrise, accepted the credit, and fell asleep.
gin closed right
  tw 六十年前的除夕，白嶺下著大雪。有隻小狐狸快凍死了。又瘦，又髒，一點都不好看。
  cn 六十年前的除夕，白岭下着大雪。有只小狐狸快冻死了。又瘦，又脏，一点儿也不好看。
  jp 六十年前の大晦日、白峠は吹雪だった。子狐が一匹、凍えかけていた。痩せて、汚れて、少しも美しくなかった。
  en Sixty years ago, on the last night of the year, a fox cub lay freezing in the White Pass. A thin, dirty thing. Not at all handsome.
gin neutral
  tw 一個十二歲的學徒，正要去給第九盞燈添油。他把那份油拿來生了火。
  cn 一个十二岁的学徒，正要去给第九盏灯添油。他拿那份油生了火。
  jp 十二の見習いが、九の灯籠へ油を運ぶ途中だった。その子は、その油で焚き火をした。
  en An apprentice of twelve came by with the oil for the ninth lantern. He made a fire with it instead.
hero sad
  tw {是師父……那，第九盞燈……|是師父。那麼那一夜，第九盞燈……}
  cn {是师父……那，第九盏灯……|是师父。那么那天夜里，第九盏灯……}
  jp {師匠だ……じゃあ、九の灯籠は……|師匠だ。じゃあその夜、九の灯籠は……}
  en {Master... But then the ninth lantern...|Master. So that night, the ninth lantern...}
gin sad
  tw 熄了。就那麼一夜。也就是平太過山口的那一夜。
  cn 灭了。就那么一夜。也就是平太过山口的那一夜。
  jp 消えた。ひと晩だけな。平太が峠を越えようとした、その晩だ。
  en Went out. For one night only. The night Heita tried to cross.
gin sad
  tw <cps=10/>一條人命，換了一隻狐狸。所以我想，至少得是一隻非常出色的狐狸。
  cn <cps=10/>一条人命，换了一只狐狸。所以我想，至少得是一只非常出色的狐狸。
  jp <cps=10/>人ひとりと引き換えの狐だ。ならばせめて、とびきりの狐でなくてはなるまい。
  en <cps=16/>A man's life, for a fox. So I have always felt it had better be an exceptionally fine fox.
wait 800
hero {sad|closed}
  tw {銀，你溼答答的時候，看起來像根拖把。就算是拖把，師父也會救的。|這筆帳不能這樣算。師父不是買了你，他只是覺得你很冷。}
  cn {银，你湿淋淋的时候像根拖把。就算是拖把，师父也会救的。|这笔账不能这么算。师父不是买下了你，他只是觉得你冷。}
  jp {銀って、濡れると雑巾みたいだよ。でも師匠は、雑巾でも助けたと思う。|その計算は違う。師匠は銀を買ったんじゃない。寒そうだと思っただけだ。}
  en {Gin, when you're wet you look like a mop. And he'd have done it for a mop.|That sum's wrong. He wasn't buying a fox. He just thought you looked cold.}
gin shy
  tw ……無禮。轉過去，是蒸氣跑進眼睛了。
  cn ……无礼。转过去，是水汽迷了眼。
  jp ……無礼者。向こうを向け。湯気が目にしみる。
  en ...Impertinence. Look the other way. It's the steam.
gin worried
  tw 只有一件事我不懂。火半夜就熄了，我們本該一起凍死。醒來時，卻是暖的。
  cn 只有一件事我不明白。火半夜就灭了，我们本该一起冻死。醒来时，却是暖的。
  jp ひとつだけわからぬ。焚き火は夜半に尽きた。ふたりとも死ぬはずだった。なのに目覚めると、暖かかった。
  en One thing I never understood. The fire died at midnight, and so should we have. Yet when I woke, we were warm.
