story 601
  tw 斷橋
  cn 断桥
  jp 落ちた橋
  en The Cut Bridge
picture 6
music 8
enter suzu left
enter toma right
narrator
  tw 到了楓谷，太陽卡在山邊，不升也不落。吊橋垂在崖壁上。
  cn 到了枫谷，太阳卡在山边，不升也不落。吊桥耷拉在崖壁上。
  jp 紅葉谷では、日が山の端に引っかかったまま、昇りも沈みもしない。吊り橋は崖に垂れ下がっていた。
  en At Maple Gorge the sun had stuck on the ridge and would neither rise nor set. The rope bridge hung straight down the cliff.
toma worried
  tw 切口很整齊，繩頭還收了邊，免得散開。會這樣砍橋的只有一個人。
  cn 切口很齐，绳头还收了边，免得散开。会这么砍桥的只有一个人。
  jp 切り口がきれいだ。ほつれ止めまでしてある。こんな橋の落とし方をする人はひとりしかいない。
  en A clean cut, and he's bound the ends so they won't fray. Only one man would wreck a bridge that neatly.
suzu surprised
  tw 柱子上有字條！
  cn 柱子上有字条！
  jp 柱に書き置きがある！
  en There's a note on the post!
narrator
  tw 「兩個傻瓜：回去。這是我闖的禍，我自己收拾。醬菜記得翻。」
  cn “两个傻瓜：回去。这是我闯的祸，我自己收拾。咸菜记得翻。”
  jp 『馬鹿弟子どもへ。帰れ。わしの不始末は、わしが片づける。ぬか床を混ぜておけ』
  en "To my two idiots. Go home. I made this mess and I will see to it. Turn the pickles."
move suzu shake
suzu angry shock
  tw 你才是傻瓜！
  cn 你才是傻瓜！
  jp 馬鹿はそっちだーっ！
  en YOU'RE THE IDIOT!
unknown
  tw 你才是傻瓜……是傻瓜……附議……
  cn 你才是傻瓜……是傻瓜……附议……
  jp そっちだー……そっちだー……同感だー……
  en ...the idiot... the idiot... hear, hear...
toma neutral
  tw 連回聲猴都同意。三票對一票，不回去。
  cn 连回声猴都同意。三票对一票，不回去。
  jp 山彦も賛成だ。三対一で、帰らない。
  en The echo monkeys agree. That's three votes to one against going home.
suzu determined
  tw 旁邊不是還有一座橋嗎？紅色的，有好多欄杆的那座。
  cn 旁边不是还有一座桥吗？红色的，栏杆特别多的那座。
  jp あっちにも橋があるじゃない。赤くて、手すりがいっぱいの。
  en Anyway, there's another bridge just there. The red one, with all the railings.
screen rumble
toma closed
  tw 那些是腳，鈴。
  cn 那些是腿，铃。
  jp あれは脚だよ、鈴。
  en Those are legs, Suzu.


story 603
  tw 石匠
  cn 石匠
  jp 石工の坊さま
  en The Mason
picture 6
music 7
enter hero left
narrator
  tw 谷底有塊大石頭，正在把別的石頭一塊塊疊起來。
  cn 谷底有块大石头，正把别的石头一块块摞起来。
  jp 谷底で、大きな岩がほかの岩を積んでいた。
  en At the bottom of the gorge, a large boulder was stacking other boulders.
enter iwao right fade
iwao neutral
  tw 巖。
  cn 岩。
  jp 巖。
  en Iwao.
hero surprised
  tw {你在造橋？一個人？用手？要多久？你吃過飯了嗎？|石橋。一個人造的話，我估計要四年。}
  cn {你在造桥？一个人？用手？得多久？你吃饭了吗？|石桥。一个人造的话，我估计得四年。}
  jp {橋を造ってるの？　ひとりで？　素手で？　いつできる？　ごはん食べた？|石橋ですか。ひとりなら、四年はかかる計算ですが。}
  en {Are you building a bridge? By yourself? By hand? How long will it take? Have you eaten?|A stone bridge. Single-handed, I make that four years' work.}
sound 903
screen shake
iwao closed
  tw 好了。
  cn 好了。
  jp できた。
  en Done.
narrator
  tw 橋的正中央留了個小洞。洞裡有一窩鶺鴒。
  cn 桥的正中间留了个小洞。洞里有一窝鹡鸰。
  jp 橋のまんなかに、小さな穴が残してある。セキレイの巣があった。
  en He had left one small gap in the middle. There was a wagtail's nest in it.
hero worried
  tw 師父不想讓我們過去。你這樣他會生氣的。
  cn 师父不想让我们过去。你这样他会生气的。
  jp 師匠は渡ってほしくない{んだよ。怒られちゃうよ|んです。怒られますよ}。
  en Our master doesn't want us to cross. He'll be angry with you.
iwao sad
  tw 他背著石頭。很久了。看不見的那種。
  cn 他背着石头。很久了。看不见的那种。
  jp あの人は、石を負うている。長いこと。見えぬ石を。
  en He carries a stone. A long time now. The kind you can't see.
hero sad
  tw {……他從來沒讓我們幫忙拿過。|……他從來沒把它記在帳上。}
  cn {……他从来没让我们帮着拿过。|……他从来没把它记在账上。}
  jp {……あたしたちには、持たせてくれなかった。|……帳面には、載ってなかった。}
  en {...He never once let us help with it.|...He never put it in the book.}
move iwao nod
iwao smile
  tw 搬石頭，我在行。走。
  cn 搬石头，我在行。走。
  jp 石なら、得意だ。行こう。
  en I am good with stones. I'll come.


story 602
  tw 沒穿蓑衣的石像
  cn 没穿蓑衣的石像
  jp 蓑のない石像
  en A Statue to Order
picture 6
music 7
enter hero left
sound 902
screen flash #ffc860
narrator
  tw 第六盞燈亮了。大蜈蚣開始道歉，每隻腳鞠一次躬。大家坐下來等。
  cn 第六盏灯亮了。大蜈蚣开始道歉，每条腿鞠一个躬。大家坐下来等。
  jp 六の灯籠がともった。大百足は脚一本ごとに詫びはじめた。一行は座って待つことにした。
  en The sixth lantern caught. The Gorge Centipede began to apologise, one leg at a time. Everybody sat down.
screen fade
hero neutral
  tw 巖師父，你怎麼認識我們師父的？
  cn 岩师父，你是怎么认识我们师父的？
  jp 巖さんは、どうして師匠を知って{るの|るんですか}？
  en Iwao, how do you know our master?
iwao neutral right
  tw 他訂過石像。放在白嶺。一個挑夫。
  cn 他订过石像。放在白岭。一个挑夫。
  jp 石像を頼まれた。白峠に。荷担ぎの男を。
  en He ordered a statue. For the White Pass. A porter.
hero surprised
  tw 是平太。
  cn 是平太。
  jp 平太さんだ。
  en Heita.
iwao sad
  tw 我說，那裡冷，刻件蓑衣吧。他說，不行。
  cn 我说，那儿冷，刻件蓑衣吧。他说，不行。
  jp 寒かろう、蓑も彫ろう、と言うた。ならぬ、と言われた。
  en I said, it's cold there. Let me carve him a cape. He said no.
iwao closed
  tw 他說：「找到他的時候，他沒穿。」
  cn 他说：“找到他的时候，他没穿。”
  jp 「見つかったとき、着ておらなんだ」と。
  en He said, "He wasn't wearing one when they found him."
hero worried
  tw {可是稻草人說他有一件新的啊。誰會在下雪天脫蓑衣？|在梯田有，到白嶺就沒了。沒有人會在雪裡脫蓑衣。}
  cn {可稻草人说他有件新的啊。谁会在下雪天脱蓑衣？|在梯田还有，到白岭就没了。没人会在雪里脱蓑衣。}
  jp {でも案山子は、いい蓑を着てたって。雪の中で蓑を脱ぐ人なんている？|棚田では着ていて、峠では着ていない。雪の中で蓑を脱ぐ人はいない。}
  en {But the scarecrows said he had a new one. Who takes off a cape in the snow?|He had one at the terraces and none at the pass. Nobody takes off a cape in the snow.}
mio neutral right
  tw 我說啊，狐狸先生的飯一口都沒動呢。那可是付過錢的。
  cn 我说呀，狐狸先生的饭一口都没动呢。那可是付过钱的。
  jp ねえ、狐の旦那がごはんに手をつけてないよ。お代は済んでるのにねえ。
  en I only mention it, but the fox hasn't touched his supper. And it's paid for.
